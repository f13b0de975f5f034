namespace VORN.Helpers;

/// <summary>Adapts a layout made for a 2:1 screen: it shrinks and closes up on narrower ones, and spreads out on wider ones.</summary>
public sealed class UpdateGameUITransform : Component
{
    private const float DesignAspect = 2;

    protected override void Start() => Adapt(Node, Screen.Aspect / DesignAspect);

    private static void Adapt(Node parent, float factor)
    {
        foreach (var child in parent.Children.Where(child => child.ActiveSelf))
        {
            child.LocalScale *= Math.Min(factor, 1);
            child.AnchoredPosition *= new Vector2(factor, 1);
            Adapt(child, factor);
        }
    }
}
