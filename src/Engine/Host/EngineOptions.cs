namespace Brumo.Engine;

/// <summary>What the host gives an engine. The defaults make a headless run that its seed fixes completely.</summary>
public sealed record EngineOptions
{
    public string AssetRoot { get; init; } = "assets";

    public int Seed { get; init; }

    /// <summary>The window's size in device pixels; only its aspect matters to the game.</summary>
    public Vector2 WindowSize { get; init; } = new(1920, 1080);

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>The local date and time. When null, a fixed morning that moves on with the engine's own clock.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Whether <see cref="Background"/> work goes to other threads, and so ends on no particular frame.</summary>
    public bool UseWorkerThreads { get; init; }
}
