namespace Brumo.Scenes;

/// <summary>Builds pictures that a tool rubs off or paints on.</summary>
internal static class ScratchSurfaces
{
    /// <summary>What may be left undone and is finished for the child, so that nobody hunts for the last specks.</summary>
    private const float Leftover = 0.07f;

    /// <summary>Adds a surface that shows <paramref name="picture"/> where it was drawn, until it is rubbed off.</summary>
    public static ScratchCardController AddErasable(this Node parent, Sprite picture, int order, ToolComponent? tool) =>
        Add(parent, picture, order, tool, ScratchCard.ScratchMode.Erase);

    /// <summary>Adds an inactive surface that shows <paramref name="picture"/> only where it has been painted on.</summary>
    public static ScratchCardController AddPaintable(this Node parent, Sprite picture, int order, ToolComponent? tool)
    {
        var surface = Add(parent, picture, order, tool, ScratchCard.ScratchMode.Restore);
        surface.Node.SetActive(false);
        return surface;
    }

    /// <summary>Adds the picture that fades in over a surface when that is done: inactive and clear.</summary>
    public static SpriteRenderer AddFinishedLook(this Node parent, Sprite picture, int order)
    {
        var look = parent.AddSprite(picture, order);
        look.Alpha = 0;
        look.Node.SetActive(false);
        return look;
    }

    public static SpriteRenderer Picture(this ScratchCardController surface) => surface.Node.Require<MaskedSprite>();

    private static ScratchCardController Add(Node parent, Sprite picture, int order, ToolComponent? tool, ScratchCard.ScratchMode mode)
    {
        var node = parent.AddChild(picture.Name, picture.Pivot / parent.PixelsPerUnit);
        node.Add(new MaskedSprite { Sprite = picture, SortingOrder = order });
        var card = node.Add(new ScratchCard { _renderTextureQuality = ScratchCard.Quality.Low });
        return node.Add(new ScratchCardController
        {
            _card = card,
            _progress = node.Add(new ScratchProgress { _card = card, _progressThreshold = Leftover }),
            _mode = mode,
            _spriteCard = node,
            _scratchSurfaceSprite = picture,
            _scratchSurfaceSpriteHasAlpha = true,
            _eraseTexture = BodyPart.Damage["brush"],
            _tool = tool,
        });
    }
}
