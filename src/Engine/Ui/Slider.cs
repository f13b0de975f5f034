namespace Brumo.Engine;

/// <summary>A bar that shows a value: its fill grows, and its handle travels, across their parents from left to right.</summary>
public sealed class Slider : Component
{
    public Node? Fill { get; set; }

    public Node? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Math.Max(MinValue, Math.Min(field, MaxValue));
        set;
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
