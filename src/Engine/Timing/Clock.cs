/*
 * Keeps game time, which is scaled and capped per frame, beside real time, and saves up game time
 * to be spent in fixed steps.
 */
namespace Brumo.Engine;

/// <summary>One engine's time.</summary>
internal sealed class Clock
{
    public const float FixedDelta = 0.02f;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private double _unsteppedTime;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public float FixedStepFraction => (float)(_unsteppedTime / FixedDelta);

    /// <summary>
    /// A frame of 0.5 at Scale 1 adds 0.1 to Now but 0.5 to UnscaledNow.
    /// </summary>
    public void Advance(float delta)
    {
        UnscaledDelta = MathF.Min(delta, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        UnscaledNow += delta;
        _unsteppedTime += Delta;
        Frame++;
    }

    /// <summary>
    /// Call until false: 0.05 saved up gives two steps and leaves about 0.01, a fraction near 0.5.
    /// </summary>
    public bool TakeFixedStep()
    {
        if (_unsteppedTime < FixedDelta)
        {
            return false;
        }

        _unsteppedTime -= FixedDelta;
        return true;
    }
}
