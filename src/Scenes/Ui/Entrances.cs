using VORN.Helpers.UIAnimationExtension;
namespace Brumo.Scenes;

/// <summary>The groups that pages and popups come in with.</summary>
internal static class Entrances
{
    private const float Seconds = 0.25f;

    /// <summary>Grows the nodes from nothing to the size that they have now.</summary>
    public static ScreenObjectsAnimationData Pop(params IEnumerable<Node> nodes) => new()
    {
        ScaleData = [.. nodes.Select(node => new StartEndScaleData(node, Vector2.Zero, node.LocalScale))],
        AnimationTime = Seconds,
    };

    /// <summary>Fades a node in as it comes from <paramref name="offset"/> to where it is now.</summary>
    public static ScreenObjectsAnimationData Slide(Node node, Vector2 offset)
    {
        var group = Fade(node);
        group.AddPosition(new StartEndPositionData(node, node.AnchoredPosition + offset, node.AnchoredPosition));
        return group;
    }

    public static ScreenObjectsAnimationData Fade(Node node) => new()
    {
        OpacityData = [new StartEndOpacityData(node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup()), 0, 1)],
        AnimationTime = Seconds,
    };
}
