namespace Brumo.Engine;

/// <summary>The running engine's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = Clock.FixedDelta;

    private static readonly DateTime HeadlessLaunch = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Local);

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since launch, which goes on while play is paused.</summary>
    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static long Frame => Clock.Frame;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedStepFraction => Clock.FixedStepFraction;

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => GameEngine.Current.Options.WallClock?.Invoke() ?? HeadlessLaunch.AddSeconds(Clock.UnscaledNow);

    private static Clock Clock => GameEngine.Current.Clock;
}
