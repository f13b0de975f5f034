namespace VORN.Helpers;

/// <summary>Puts a whole skeleton into shadow, or takes it out again.</summary>
public static class SkeletonShading
{
    /// <summary>Turns its white to <paramref name="light"/> and its black to <paramref name="dark"/>.</summary>
    public static Sequence TweenShade(this Skeleton skeleton, Color light, Color dark, float seconds)
    {
        var shading = new Sequence(skeleton).Append(skeleton.TweenColor(light, seconds));
        foreach (var slot in skeleton.Slots)
        {
            shading.Join(Tween.To(skeleton, () => slot.DarkColor, color => slot.DarkColor = color, dark, seconds));
        }

        return shading;
    }
}
