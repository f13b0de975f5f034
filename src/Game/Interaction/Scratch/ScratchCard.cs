namespace VORN.Helpers;

/// <summary>A picture that vanishes, or comes back, wherever a tool's pointer or a finger passes over it.</summary>
public sealed class ScratchCard : Component
{
    internal Quality _renderTextureQuality = Quality.High;
    internal bool _isInputEnabled = true;

    private Camera? _mainCamera;
    private ScratchCardInput? _cardInput;
    private Triangle _triangle;
    private Vector2 _imageSize;

    public enum ScratchMode
    {
        /// <summary>The picture starts whole and is rubbed away.</summary>
        Erase,

        /// <summary>The picture starts hidden and is painted on.</summary>
        Restore,
    }

    /// <summary>How many pixels of the picture, each way, share one cell of the mask.</summary>
    public enum Quality
    {
        High = 1,
        Medium = 2,
        Low = 4,
    }

    public Camera mainCamera { get => _mainCamera ?? Camera.Main; set => _mainCamera = value; }

    /// <summary>The object that shows the picture.</summary>
    public Node? surface { get; set; }

    public MaskedSprite? scratchSurface => surface?.Get<MaskedSprite>();

    public Quality renderTextureQuality => _renderTextureQuality;

    /// <summary>The brush: its alpha is added to the mask, or taken from it.</summary>
    public Sprite eraser { get; set; } = null!;

    /// <summary>The alpha that a part of the picture must exceed to count for the progress; null counts all of it.</summary>
    public float? progress { get; set; }

    public WritableMask? renderTexture => CardRenderer?.Mask;

    public Vector2 brushScale { get; set; } = Vector2.One;

    public bool isInputEnabled => _isInputEnabled;

    public ScratchMode mode { get; set; }

    /// <summary>When set, the card is scratched under its pointer and not by fingers.</summary>
    public ToolComponent? tool { get; set; }

    /// <summary>A stamp has landed inside the surface in this frame.</summary>
    public bool isScratched
    {
        get => CardRenderer?.isScratched == true;
        set => CardRenderer?.isScratched = value;
    }

    public bool isScratching => _cardInput?.IsScratching == true;

    /// <summary>Null until the card has started.</summary>
    public ScratchCardRenderer? CardRenderer { get; private set; }

    public void EnableInput() => _isInputEnabled = true;

    public void DisableInput() => _isInputEnabled = false;

    public void Init()
    {
        if (scratchSurface is not { Sprite: { } picture, LocalBounds: { } bounds })
        {
            Log.Error("Can't find Renderer or RectTransform Component!");
            return;
        }

        _imageSize = picture.Size;
        _triangle = new Triangle(bounds.Min, new(bounds.XMin, bounds.YMax), bounds.Max, Vector2.Zero, new(0, 1), Vector2.One);
        CardRenderer = new ScratchCardRenderer(this, picture);
        CardRenderer.FillRenderTextureWithColor(mode == ScratchMode.Restore ? Color.White : Color.Clear);
        ShowMask();

        _cardInput = new ScratchCardInput(this);
        _cardInput.OnScratch += GetScratchPosition;
        _cardInput.OnScratchStart += () => isScratched = false;
        _cardInput.OnScratchHole += CardRenderer.ScratchHole;
        _cardInput.OnScratchLine += CardRenderer.ScratchLine;
    }

    /// <summary>Swaps the mask for an empty one, whatever the mode.</summary>
    public void ResetRenderTexture()
    {
        CardRenderer?.CreateRenderTexture();
        ShowMask();
    }

    /// <summary>World points, about so many art pixels apart, at which the picture visibly still needs the brush.</summary>
    public IEnumerable<Vector2> UnfinishedPoints(int spacing) => scratchSurface is { Sprite: { } picture } shown && CardRenderer is not null
        ? CardRenderer.UnfinishedPoints(Math.Max(1, spacing / (int)_renderTextureQuality))
            .Select(point => Vector2.Transform(point + picture.LocalBounds.Min, shown.ArtToWorld))
        : [];

    protected override void Start() => Init();

    protected override void OnEnable() => GameEngine.Current.Input.PointerChanged += OnPointer;

    protected override void OnDisable() => GameEngine.Current.Input.PointerChanged -= OnPointer;

    protected override void Update()
    {
        _cardInput?.Update();
        _cardInput?.Scratch();
    }

    private void ShowMask()
    {
        scratchSurface?.Holes = renderTexture;
        isScratched = true;
    }

    private void OnPointer(PointerEvent pointer) => _cardInput?.OnPointer(pointer);

    private Vector2 GetScratchPosition(Vector2 screenPosition) =>
        _triangle.GetUV(surface!.ToLocal(mainCamera.ScreenToWorld(screenPosition))) * _imageSize;
}
