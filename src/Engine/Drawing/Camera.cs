namespace Brumo.Engine;

/// <summary>An upright, orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    private float? _halfHeight;

    /// <summary>The camera enabled last; a plain one at the origin while the scene has none.</summary>
    public static Camera Main => Ambient.State<Cameras>().Main;

    /// <summary>Half the view's height in world units. Until it is set, the view is exactly what a canvas covers.</summary>
    public float HalfHeight
    {
        get => _halfHeight ?? Canvas.ScreenSize.Y / 2 / Node.WorldPixelsPerUnit;
        set => _halfHeight = value;
    }

    public float HalfWidth => HalfHeight * Screen.Aspect;

    /// <summary>Shown where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex("#cdeeee");

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(HalfWidth, HalfHeight) * 2);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => ViewportToWorld(screenPoint / Screen.Size);

    public Vector2 WorldToScreen(Vector2 worldPoint) => WorldToViewport(worldPoint) * Screen.Size;

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 viewportPoint) => View.PointAt(viewportPoint);

    public Vector2 WorldToViewport(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size;

    protected override void OnEnable() => Ambient.State<Cameras>().Enabled.Add(this);

    protected override void OnDisable() => Ambient.State<Cameras>().Enabled.Remove(this);

    private sealed class Cameras
    {
        private Camera? _fallback;

        public List<Camera> Enabled { get; } = [];

        public Camera Main => Enabled.Count > 0 ? Enabled[^1] : _fallback ??= CreateFallback();

        private static Camera CreateFallback()
        {
            var node = new Node("Default Camera");
            node.KeepAcrossScenes();
            return node.Add(new Camera { Enabled = false });
        }
    }
}
