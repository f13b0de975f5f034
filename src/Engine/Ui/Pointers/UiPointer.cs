namespace Brumo.Engine;

/// <summary>Tells what a press at a point of the logical screen would hit.</summary>
public static class UiPointer
{
    /// <summary>The frontmost graphic that catches the pointer, or else a collider that has a pointer handler.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => GraphicAt(screenPoint) ?? ColliderAt(screenPoint);

    public static bool IsOverUi(Vector2 screenPoint) => GraphicAt(screenPoint) is not null;

    /// <summary>Whether a press at the point would land on <paramref name="node"/> or on something below it.</summary>
    public static bool Reaches(Node node, Vector2 screenPoint) => NodeAt(screenPoint)?.IsUnder(node) ?? false;

    /// <summary>Every graphic that catches the pointer at the point, from front to back.</summary>
    public static IEnumerable<Node> HitAll(Vector2 screenPoint)
    {
        var worldPoint = Camera.Main.ScreenToWorld(screenPoint);
        var drawn = Ambient.State<DrawList>();
        drawn.Refresh();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] is Graphic graphic && graphic.Catches(worldPoint))
            {
                yield return graphic.Node;
            }
        }
    }

    internal static bool HasHandler(Node node) => node.GetInParent<IPointerHandler>() is not null;

    private static Node? GraphicAt(Vector2 screenPoint) => HitAll(screenPoint).FirstOrDefault();

    private static Node? ColliderAt(Vector2 screenPoint) =>
        Physics.PointAll(Camera.Main.ScreenToWorld(screenPoint)).Find(static collider => HasHandler(collider.Node))?.Node;
}
