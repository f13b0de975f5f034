namespace Brumo.Scenes;

/// <summary>The places on a machine where a part is missing.</summary>
internal static class PartPlaces
{
    /// <summary>A part jumps into place as soon as it touches this circle round the middle of its silhouette. In art pixels.</summary>
    private const float CatchRadius = 70;
    private const float StrongestAlpha = 0.9f;
    private const float FaintestAlpha = 0.6f;
    private const float BreathSeconds = 0.7f;
    private static readonly CutOutStyle Outlined = new(Border: 14);

    /// <summary>Makes a node the place of one part, shown as a blue ghost of its picture until the part is there.</summary>
    public static T AddPartPlace<T>(this Node node, T catcher, Sprite picture, string dropTag, int order)
        where T : ASilhouetteCatcher
    {
        var silhouette = node.AddChild("Silhouette").ShowSprite(picture.CutOut(Outlined), order);
        (silhouette.DarkTint, silhouette.Greyscale) = (Color.Hex("#24509c"), true);
        silhouette.Color = Color.Hex("#93b4e6").WithAlpha(StrongestAlpha);
        silhouette.TweenAlpha(FaintestAlpha, BreathSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        node.Add(new CircleCollider { Radius = CatchRadius / node.PixelsPerUnit });
        (catcher._catcherName, catcher._canCatchManyItems, catcher._hideSpriteRenderers) = (dropTag, false, [silhouette]);
        return node.Add(catcher);
    }
}
