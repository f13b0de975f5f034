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
            sequence.Insert(time, mask.TweenColor(Color.White, HalfSeconds));
            sequence.Insert(time + HalfSeconds, mask.TweenColor(Color.Clear, HalfSeconds));
        }

        return sequence;
    }
}
