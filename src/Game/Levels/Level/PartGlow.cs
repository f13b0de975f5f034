namespace VORN.Helpers;

/// <summary>Makes a part glimmer while it waits to be picked up, so that it stands out from the rust round it.</summary>
public sealed class PartGlow : Component
{
    private const float BrightestAlpha = 0.42f;
    private const float PeriodSeconds = 1.6f;

    internal ADragObject _part = null!;

    /// <summary>A white copy of the part.</summary>
    internal SpriteRenderer _glow = null!;

    protected override void Update()
    {
        var isWaiting = _part.IsActiveObject() && !_part.IsInteracting();
        _glow.Alpha = isWaiting ? BrightestAlpha * MathF.Max(0, MathF.Sin((float)Time.Now * MathF.Tau / PeriodSeconds)) : 0;
    }
}
