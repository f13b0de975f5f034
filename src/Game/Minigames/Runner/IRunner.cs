namespace VORN.Helpers;

/// <summary>The runner now playing, whichever of the two it is: what the screen around it and its players look at.</summary>
public interface IRunner
{
    /// <summary>The vehicle, once it is loaded.</summary>
    CarController? Car { get; }

    /// <summary>True once the intro is over and the controls act.</summary>
    bool IsDriving { get; }

    RoadLinesSpawner Road { get; }

    RunnerControls Controls { get; }
}
