namespace VORN.Helpers;

/// <summary>A picture that vanishes, or comes back, wherever a tool's pointer or a finger passes over it.</summary>
public sealed class ScratchCard : Component
{
    internal Quality _renderTextureQuality = Quality.High;
    internal bool _isInputEnabled = true;

    private Camera? _mainCamera;
    private Node? _surface;
    private MaskedSprite? _scratchSurface;
    private Sprite _eraser = null!;
    private float? _progress;
    private WritableMask? _renderTexture;
    private Vector2 _brushScale = Vector2.One;
    private ScratchMode _mode;
    private ToolComponent? _tool;
    private ScratchCardRenderer? _cardRenderer;
    private ScratchCardInput? _cardInput;
    private Triangle _triangle;
    private Vector2 _boundsSize;
    private Vector2 _imageSize;
    private long _lastFrameId = -1;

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
    public Node? surface
    {
        get => _surface;
        set => (_surface, _scratchSurface) = (value, value?.Get<MaskedSprite>());
    }

    /// <summary>The picture, which shows through the mask.</summary>
    public MaskedSprite? scratchSurface => _scratchSurface;

    public Quality renderTextureQuality => _renderTextureQuality;

    /// <summary>The brush: its alpha is added to the mask, or taken from it.</summary>
    public Sprite eraser { get => _eraser; set => _eraser = value; }

    /// <summary>The alpha that a part of the picture must exceed to count for the progress; null counts all of it.</summary>
    public float? progress { get => _progress; set => _progress = value; }

    /// <summary>The mask; null until the card has started.</summary>
    public WritableMask? renderTexture => _renderTexture;

    public Vector2 brushScale { get => _brushScale; set => _brushScale = value; }

    public bool isInputEnabled => _isInputEnabled;

    public ScratchMode mode { get => _mode; set => _mode = value; }

    /// <summary>When set, the card is scratched under its pointer and not by fingers.</summary>
    public ToolComponent? tool { get => _tool; set => _tool = value; }

    /// <summary>A stamp has landed inside the surface in this frame.</summary>
    public bool isScratched
    {
        get => _cardRenderer?.isScratched == true;
        set => _cardRenderer?.isScratched = value;
    }

    public bool isScratching => _cardInput?.IsScratching == true;

    /// <summary>Null until the card has started.</summary>
    public ScratchCardRenderer? CardRenderer => _cardRenderer;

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
        _boundsSize = bounds.Size;
        _triangle = new Triangle(bounds.Min, bounds.Min + new Vector2(0, _boundsSize.Y), bounds.Min + _boundsSize, Vector2.Zero, new(0, 1), Vector2.One);
        _cardRenderer = new ScratchCardRenderer(this, picture);
        _cardRenderer.FillRenderTextureWithColor(mode == ScratchMode.Restore ? Color.White : Color.Clear);
        ShowMask();

        _cardInput = new ScratchCardInput(this);
        _cardInput.OnScratch += GetScratchPosition;
        _cardInput.OnScratchStart += () => isScratched = false;
        _cardInput.OnScratchHole += _cardRenderer.ScratchHole;
        _cardInput.OnScratchLine += _cardRenderer.ScratchLine;
    }

    /// <summary>Swaps the mask for an empty one, whatever the mode.</summary>
    public void ResetRenderTexture()
    {
        _cardRenderer?.CreateRenderTexture();
        ShowMask();
    }

    /// <summary>World points, about so many art pixels apart, at which the picture visibly still needs the brush.</summary>
    public IEnumerable<Vector2> UnfinishedPoints(int spacing) => scratchSurface is { Sprite: { } picture } shown && _cardRenderer is not null
        ? _cardRenderer.UnfinishedPoints(Math.Max(1, spacing / (int)_renderTextureQuality))
            .Select(point => Vector2.Transform(point + picture.LocalBounds.Min, shown.ArtToWorld))
        : [];

    protected override void Start() => Init();

    protected override void OnEnable() => GameEngine.Current.Input.PointerChanged += OnPointer;

    protected override void OnDisable() => GameEngine.Current.Input.PointerChanged -= OnPointer;

    // Once a frame, however often the engine asks.
    protected override void Update()
    {
        if (_lastFrameId == Time.Frame)
        {
            return;
        }

        _lastFrameId = Time.Frame;
        _cardInput?.Update();
        _cardInput?.Scratch();
    }

    private void ShowMask()
    {
        _renderTexture = _cardRenderer?.Mask;
        scratchSurface?.Holes = _renderTexture;
        isScratched = true;
    }

    private void OnPointer(PointerEvent pointer) => _cardInput?.OnPointer(pointer);

    private Vector2 GetScratchPosition(Vector2 screenPosition) =>
        _triangle.GetUV(surface!.ToLocal(mainCamera.ScreenToWorld(screenPosition))) * _imageSize;
}
