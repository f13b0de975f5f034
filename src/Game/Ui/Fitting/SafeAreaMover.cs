namespace Utils;

/// <summary>Keeps a rectangle inside the part of the screen that nothing covers.</summary>
public sealed class SafeAreaMover : Component
{
    internal Canvas? _canvas;
    internal Node? _rectTransform;
    internal Node? _safeAreaTransform;

    /// <summary>The screen turned, or changed its size.</summary>
    public static event Action? OnResolutionOrOrientationChanged
    {
        add => Shared.ResolutionChanged += value;
        remove => Shared.ResolutionChanged -= value;
    }

    /// <summary>Which way up the screen is, as far as the safe area goes.</summary>
    public enum ScreenOrientation
    {
        LandscapeLeft,
        Portrait,
    }

    private static Watch Shared => Ambient.State<Watch>();

    public void ApplySafeArea()
    {
        _safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        _safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void Start()
    {
        var shared = Shared;
        if (!shared._helpers.Contains(this))
        {
            shared._helpers.Add(this);
        }

        _canvas ??= Node.Get<Canvas>();
        _rectTransform ??= Node;
        _safeAreaTransform ??= Node;
        if (!shared._screenChangeVarsInitialized)
        {
            shared.Record();
        }

        ApplySafeArea();
    }

    protected override void Update()
    {
        if (Shared._helpers[0] == this)
        {
            Shared.Poll();
        }
    }

    protected override void OnDestroy() => Shared._helpers.Remove(this);

    /// <summary>What the screen was like when the first mover last looked.</summary>
    private sealed class Watch
    {
        public readonly List<SafeAreaMover> _helpers = [];
        public bool _screenChangeVarsInitialized;
        private ScreenOrientation _lastOrientation = ScreenOrientation.LandscapeLeft;
        private Vector2 _lastResolution;
        private Rect _lastSafeArea;

        public event Action? ResolutionChanged;

        // Only a phone or a tablet can be turned; a desktop window that is made narrow is merely resized.
        private static bool CanTurn => Ambient.FindService<IDevice>()?.Platform is DevicePlatform.Android or DevicePlatform.IPhone;

        // The game's own screen stays landscape whatever the window does, so the turn shows in the window.
        private static ScreenOrientation Orientation =>
            GameEngine.Current.Viewport.WindowSize is var window && window.X < window.Y ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

        public void Record()
        {
            (_lastOrientation, _lastResolution, _lastSafeArea) = (Orientation, Screen.Size, Screen.SafeArea);
            _screenChangeVarsInitialized = true;
        }

        public void Poll()
        {
            if (CanTurn && Orientation != _lastOrientation)
            {
                (_lastOrientation, _lastResolution) = (Orientation, Screen.Size);
                ResolutionChanged?.Invoke();
            }

            if (Screen.SafeArea != _lastSafeArea)
            {
                _lastSafeArea = Screen.SafeArea;
                _helpers.ForEach(static helper => helper.ApplySafeArea());
            }

            if (Screen.Size != _lastResolution)
            {
                _lastResolution = Screen.Size;
                ResolutionChanged?.Invoke();
            }
        }
    }
}
