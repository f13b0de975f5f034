namespace Brumo.Engine;

/// <summary>A piece of UI that fills its node's rectangle, is drawn in hierarchy order, and can catch the pointer.</summary>
public abstract class Graphic : Renderer
{
    protected Graphic() => InheritsSorting = true;

    /// <summary>Whether it catches the pointer. Left unset, it does when its node or one above has a pointer handler.</summary>
    public bool? RaycastTarget { get; set; }

    /// <summary>How far beyond its rectangle it still catches the pointer, in its own units.</summary>
    public float HitPadding { get; set; }

    public override Rect? LocalBounds => Node.Rect;

    internal bool Catches(Vector2 worldPoint) =>
        Covers(Node, worldPoint, HitPadding) && (RaycastTarget ?? UiPointer.HasHandler(Node)) && IsLetThrough(worldPoint);

    private static bool Covers(Node node, Vector2 worldPoint, float padding = 0) =>
        Matrix3x2.Invert(node.LocalToWorld, out var toLocal) && node.Rect.Grown(padding).Contains(Vector2.Transform(worldPoint, toLocal));

    private bool IsLetThrough(Vector2 worldPoint)
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
                || (node.Get<RectClip>() is { Enabled: true } && !Covers(node, worldPoint)))
            {
                return false;
            }
        }

        return true;
    }
}
