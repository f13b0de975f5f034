namespace Brumo.Scenes;

/// <summary>
/// The bin that slides in from the left, along the floor, to swallow what the pliers pull out; and the bins that stand still for
/// parts that are dragged into them.
/// </summary>
internal static class TrashBin
{
    /// <summary>A piece on its way in is drawn between the bin's back and its front.</summary>
    public const int BackOrder = 70;
    public const int FrontOrder = 85;

    /// <summary>The name of the bin, and the tag of what goes into it.</summary>
    public const string Tag = "Bin";

    private const float SwallowedScale = 0.5f;

    // In canvas units from the middle of the screen.
    private static readonly Vector2 Shown = new(-1050, -390);
    private static readonly Vector2 Hidden = new(-1950, -390);

    public static BinCatcher Add(Node parent)
    {
        var node = parent.AddChild(Tag, Hidden / parent.PixelsPerUnit);
        var sheet = Draw(node);
        return node.Add(new BinCatcher
        {
            _catcherName = Tag,
            _dropPosition = node.AddChild(sheet, "drop"),
            _finalScale = new Vector2(SwallowedScale),
            _showPosition = Shown / parent.PixelsPerUnit,
            _hidePosition = node.AnchoredPosition,
            _dropParticle = Effects.Dust(node.AddChild(sheet, "mouth")),
        });
    }

    /// <summary>Stands a bin where it is shown, for parts that are dragged into it and shrink away there.</summary>
    public static DropPosition AddStanding(Node parent) => AddDropPosition(parent.AddChild(Tag, Shown / parent.PixelsPerUnit));

    /// <summary>Draws a bin at <paramref name="node"/>, for parts that are dragged into it and shrink away there.</summary>
    public static DropPosition AddDropPosition(Node node)
    {
        var sheet = Draw(node);
        return node.Add(new DropPosition { _correspondingTag = Tag, _finalPosition = node.AddChild(sheet, "drop") });
    }

    /// <summary>Gives a stage a piece of junk at a marker, whose name ends with that of a picture in <c>repairs/body/junk</c>.</summary>
    public static Node AddJunk(this ATrashStage stage, Node parent, Marker place, int order) =>
        stage.AddJunk(parent.AddChild(place.Name, place.Center / parent.PixelsPerUnit), place.Name.Split('.')[^1], order);

    /// <summary>Gives a stage a piece of junk that is stuck in at <paramref name="place"/>. Its flash takes the next order.</summary>
    public static Node AddJunk(this ATrashStage stage, Node place, string thing, int order)
    {
        var picture = BodyPart.Junk[thing];
        var junk = place.AddSprite(picture, order).AsTrash().Node;
        stage._dragAndDropObjectsList.Add(junk);
        stage._maskSprites.Add(junk.AddWhiteCopy(picture, order + 1));
        return junk;
    }

    /// <summary>
    /// Makes the node of a picture a piece that the pliers can take, and that drops into the bin when it is carried there.
    /// </summary>
    public static SimpleDragObject AsTrash(this SpriteRenderer picture) => picture.Node.Add(new SimpleDragObject
    {
        _operationType = OperationType.Hold,
        _spriteRenderer = picture,
        _allSpriteRenderers = [picture],
        _hideSprites = [picture],
        _mainCollider2D = picture.Node.AddCollider(picture.Sprite!),
        _dropToObjectTag = Tag,
    });

    /// <summary>Draws the bin's back and front about <paramref name="node"/>, and the collider of its mouth; returns its drawing.</summary>
    private static ArtSheet Draw(Node node)
    {
        var sheet = Art.Load("repairs/tools/bin");
        node.AddSprite(sheet["back"], BackOrder);
        node.AddSprite(sheet["front"], FrontOrder);
        node.AddCollider(sheet.Marker("catch"), origin: Vector2.Zero);
        return sheet;
    }
}
