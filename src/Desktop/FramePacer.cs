using System.Diagnostics;

namespace Brumo.Desktop;

/// <summary>
/// Turns real time into equal steps, one for each picture that the display shows. Steps of equal length keep motion even;
/// steps of the display's own length keep it smooth on a 50, 75 or 144 Hz screen, where sixty a second would now skip and
/// now repeat a picture.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The step of a display that does not say its rate, and of every headless run.</summary>
    public const float StepSeconds = 1f / 60;

    private const float SlowestHertz = 30;
    private const float FastestHertz = 240;

    // After a longer stall the game carries on from where it was.
    private const int MostStepsPerFrame = 6;

    // A frame this near to one step counts as exactly one, or a display's jitter would now and then skip and double steps.
    private const double SnapFraction = 0.03;

    private long _last = Stopwatch.GetTimestamp();
    private double _owedSteps;

    /// <param name="hertz">The display's rate; 0 when it is not known.</param>
    public FramePacer(float hertz = 0)
    {
        Step = hertz > 0 ? 1 / Math.Clamp(hertz, SlowestHertz, FastestHertz) : StepSeconds;
    }

    /// <summary>The length of every step, in seconds.</summary>
    public float Step { get; }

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

            Thread.Sleep(TimeSpan.FromSeconds((1 - _owedSteps) * Step));
        }
    }

    internal int Advance(double seconds)
    {
        var passed = seconds / Step;
        _owedSteps = Math.Min(_owedSteps + (Math.Abs(passed - 1) < SnapFraction ? 1 : passed), MostStepsPerFrame);
        var steps = (int)Math.Floor(_owedSteps + 0.5);
        _owedSteps -= steps;
        return steps;
    }
}
