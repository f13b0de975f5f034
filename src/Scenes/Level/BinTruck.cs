namespace Brumo.Scenes;

/// <summary>The little truck that backs in from the right to collect broken parts.</summary>
internal static class BinTruck
{
    /// <summary>The drop tag of whatever it takes.</summary>
    public const string Tag = "Bin";

    private const float AwayX = 2150;

    private static ArtSheet Sheet => Art.Load("level/bin-truck");

    /// <summary>All that it draws, from the point where its wheels touch the floor.</summary>
    public static Rect Bounds => Sheet["back"].Bounds.Union(Sheet["front"].Bounds);

    /// <summary>Adds it out of view, under a parent in canvas units. It takes six drawing orders.</summary>
    /// <param name="place">Where its wheels touch the floor once it has driven in.</param>
    public static BinWagon Add(Node parent, Vector2 place, int order)
    {
        var node = parent.AddChild("BinTruck", place.WithX(AwayX));
        node.AddSprite(Sheet["back"], order);
        node.AddSprite(Sheet["front"], order + 4);
        node.AddBoxCollider(Sheet.Box("catch"));
        return node.Add(new BinWagon
        {
            _catcherName = Tag,
            _dropOrder = order + 3,
            _dropPosition = node.AddChild(Sheet, "load-left"),
            _dropPosition1 = node.AddChild(Sheet, "load-right"),
            _wheelsTransform0 = node.AddSprite(Sheet["rear-wheel"], order + 5).Node,
            _wheelsTransform1 = node.AddSprite(Sheet["front-wheel"], order + 5).Node,
            _dropParticle = Effects.Dust(node, Sheet.Point("load-size")),
            _showPosition = place,
            _hidePosition = node.AnchoredPosition,
        });
    }

    /// <summary>How much a picture must shrink to lie in the bed.</summary>
    public static float ScaleToFit(Sprite load)
    {
        var room = Sheet.Box("load-size").Size / load.Size;
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }
}
