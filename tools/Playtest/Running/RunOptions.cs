namespace Brumo.Playtest;

/// <summary>How one run of the game is set up.</summary>
internal sealed record RunOptions
{
    /// <summary>The data folder; when null, an empty one that is deleted afterwards.</summary>
    public string? Data { get; init; }

    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = SizeOption.Default;

    /// <summary>The length of a frame without a window, as a display of another rate would step it.</summary>
    public float StepSeconds { get; init; } = FramePacer.StepSeconds;

    /// <summary>Makes the host; the default has no window.</summary>
    public Func<GameLog, RunOptions, IHost> Host { get; init; } = (log, options) => new HeadlessHost(log, options);

    /// <summary>The folder for screenshots, if any are wanted.</summary>
    public string? Shots { get; init; }

    /// <summary>Seconds between extra screenshots.</summary>
    public float? ShotInterval { get; init; }

    /// <summary>The scene to open after start-up, in place of the one that the save leads to.</summary>
    public string? Scene { get; init; }

    public VehicleType? Vehicle { get; init; }

    /// <summary>The stage that the vehicle's level has reached.</summary>
    public int? Stage { get; init; }

    /// <summary>Variants to force, such as "door=1,board=3".</summary>
    public string? Picks { get; init; }

    /// <summary>The local date and time that the game is told; by default a fixed morning that moves on with the game's clock.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Runs when the store and the services exist and no scene does: the place to prepare a save or swap a service.</summary>
    public Action? Arrange { get; init; }
}
