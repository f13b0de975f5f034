namespace Utils;

/// <summary>Keeps a rectangle inside the part of the screen that nothing covers.</summary>
public sealed class SafeAreaMover : Component
{
    internal Node? _safeAreaTransform;

    public static event Action? OnResolutionOrOrientationChanged
    {
        add => Shared.ResolutionChanged += value;
        remove => Shared.ResolutionChanged -= value;
    }

    private static Watch Shared => Ambient.State<Watch>();

    public void ApplySafeArea()
    {
        _safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        _safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void Start()
    {
        Shared.Helpers.Add(this);
        _safeAreaTransform ??= Node;
        ApplySafeArea();
    }

    protected override void Update()
    {
        if (Shared.Helpers[0] == this)
        {
            Shared.Poll();
        }
    }

    protected override void OnDestroy() => Shared.Helpers.Remove(this);

    /// <summary>What the screen was like when the first mover last looked.</summary>
    private sealed class Watch
    {
        private Vector2 _lastResolution = Screen.Size;
        private Rect _lastSafeArea = Screen.SafeArea;

        public event Action? ResolutionChanged;

        public List<SafeAreaMover> Helpers { get; } = [];

        public void Poll()
        {
            if (Screen.SafeArea != _lastSafeArea)
            {
                _lastSafeArea = Screen.SafeArea;
                Helpers.ForEach(static helper => helper.ApplySafeArea());
            }

            if (Screen.Size != _lastResolution)
            {
                _lastResolution = Screen.Size;
                ResolutionChanged?.Invoke();
            }
        }
    }
}
