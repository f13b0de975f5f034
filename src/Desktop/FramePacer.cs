using System.Diagnostics;

namespace Brumo.Desktop;

/// <summary>
/// Turns real time into sixty equal steps a second, whatever the display's rate. Dragged things move a bounded way in each step,
/// so steps of varying length would change how the game feels.
/// </summary>
public sealed class FramePacer
{
    public const float StepSeconds = 1f / 60;

    // After a longer stall the game carries on from where it was.
    private const int MostStepsPerFrame = 6;

    // A frame this near to one step counts as exactly one, or a 60 Hz display's jitter would now and then skip and double steps.
    private const double SnapFraction = 0.03;

    private long _last = Stopwatch.GetTimestamp();
    private double _owedSteps;

    /// <summary>Sleeps until a step is due, and returns how many are.</summary>
    public int WaitForFrame()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = Advance(Stopwatch.GetElapsedTime(_last, now).TotalSeconds);
            _last = now;
            if (steps > 0)
            {
                return steps;
            }

            Thread.Sleep(TimeSpan.FromSeconds((1 - _owedSteps) * StepSeconds));
        }
    }

    internal int Advance(double seconds)
    {
        var passed = seconds / StepSeconds;
        _owedSteps = Math.Min(_owedSteps + (Math.Abs(passed - 1) < SnapFraction ? 1 : passed), MostStepsPerFrame);
        var steps = (int)Math.Floor(_owedSteps + 0.5);
        _owedSteps -= steps;
        return steps;
    }
}
