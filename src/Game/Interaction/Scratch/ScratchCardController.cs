/*
 * Hands its settings to a scratch card in OnCreate, since the card's Start builds the mask and its
 * renderer from the surface, picture and cut-off it finds then. ShowSurface comes last and picks
 * the display object. Later calls go straight to the card.
 */
namespace VORN.Helpers;

/// <summary>Sets a <see cref="ScratchCard"/> up from a picture, a brush and a tool, before the card starts.</summary>
public sealed class ScratchCardController : Component
{
    internal ScratchCard _card = null!;
    internal ScratchProgress _progress = null!;
    internal ScratchCard.ScratchMode _mode;
    internal Camera? _mainCamera;
    internal ScratchCardRenderType _renderType = ScratchCardRenderType.SpriteRenderer;
    internal Node? _meshCard;
    internal Node? _spriteCard;
    internal Node? _imageCard;
    internal Sprite _scratchSurfaceSprite = null!;
    internal bool _scratchSurfaceSpriteHasAlpha;
    internal float _maskProgressCutOffValue = 0.33f;
    internal Sprite _eraseTexture = null!;
    internal Vector2 _eraseTextureScale = Vector2.One;
    internal ToolComponent? _tool;

    /// <summary>Which of the three display objects shows the surface. Each does so with a <see cref="MaskedSprite"/>.</summary>
    public enum ScratchCardRenderType
    {
        MeshRenderer,
        SpriteRenderer,
        CanvasRenderer,
    }

    public ScratchCard Card => _card;

    public ScratchProgress Progress => _progress;

    /// <summary>The mode that the card starts in.</summary>
    public ScratchCard.ScratchMode mode { get => _mode; set => _mode = value; }

    /// <summary>
    /// Takes effect at the next stamp, which samples the brush again when its picture has changed.
    /// </summary>
    public void SetEraseTexture(Sprite texture) => _card.eraser = texture;

    public void ResetScratchCard() => _card.ResetRenderTexture();

    protected override void OnCreate()
    {
        if (_card is null)
        {
            Log.Error("ScratchCard is null!");
            return;
        }

        _card.mainCamera = _mainCamera ?? _card.mainCamera;
        _card.eraser ??= _eraseTexture;
        _card.brushScale = _eraseTextureScale;
        _card.mode = _mode;
        // A cut-off already on the card wins; at 0.33, alpha 85 of 255 counts and 84 does not.
        _card.progress ??= _scratchSurfaceSpriteHasAlpha ? _maskProgressCutOffValue : null;
        _card.tool = _tool;
        ShowSurface();
    }

    private void ShowSurface()
    {
        // Must keep the order of ScratchCardRenderType, whose value is the index: SpriteRenderer
        // is 1, hence _spriteCard.
        Node?[] displays = [_meshCard, _spriteCard, _imageCard];
        _card.surface = displays[(int)_renderType];
        Array.ForEach(displays, display => display?.SetActive(display == _card.surface));
        // Needs the surface set first, because that setter looks up the MaskedSprite that takes
        // the picture.
        _card.scratchSurface?.Sprite = _scratchSurfaceSprite;
    }
}
