namespace Brumo.Engine;

/// <summary>A value at a time, and the curve from there to the next key; without a curve the value is held.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Curve = Ease.InOutSine);
