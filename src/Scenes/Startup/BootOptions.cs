namespace Brumo.Scenes;

/// <summary>How a tool or a test departs from a player's start.</summary>
public sealed record BootOptions
{
    /// <summary>Runs before anything has started: the place to replace a service or a scene, or to prepare the save.</summary>
    public Action<GameEngine>? Configure { get; init; }

    /// <summary>A scene to open as soon as the services have started, without the start-up screen.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The current vehicle in <see cref="FirstScene"/>.</summary>
    public VehicleType? Vehicle { get; init; }

    /// <summary>Runs when the services have started, just before <see cref="FirstScene"/> is asked for.</summary>
    public Action? BeforeFirstScene { get; init; }
}
