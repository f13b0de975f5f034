namespace VORN.Helpers;

/// <summary>The white blink that shows the child where the work is.</summary>
public static class MaskFlash
{
    /// <summary>What the mask inside a part is usually called.</summary>
    public const string MaskName = "SpriteMask";

    private const float HalfSeconds = 0.25f;

    /// <summary>Turns the masks white from <paramref name="time"/> on, and then clear again, where they stay.</summary>
    public static Sequence InsertMaskFlash(this Sequence sequence, IEnumerable<Renderer> masks, float time = 0)
    {
        foreach (var mask in masks)
        {
            sequence.Insert(time, Fade(mask, 1));
            sequence.Insert(time + HalfSeconds, Fade(mask, 0));
        }

        return sequence;
    }

    // White all the way: blending from the clear colour would pass through grey and look like dirt.
    private static Tween Fade(Renderer mask, float alpha) =>
        Tween.To(mask, () => mask.Alpha, value => mask.Color = value > 0 ? Color.White.WithAlpha(value) : Color.Clear, alpha, HalfSeconds);
}
