namespace Brumo.Engine;

/// <summary>
/// Makes its node cover the main camera's view, measured in canvas units: at least 2560 by 1440, and more along one side on
/// other aspects. Add it before the node's children. Inside another canvas it only gives them a new layer and order.
/// </summary>
public sealed class Canvas : SortingScope
{
    public static Vector2 ReferenceSize => new(2560, 1440);

    /// <summary>The size of the screen in canvas units.</summary>
    public static Vector2 ScreenSize => Screen.Size * MathF.Max(ReferenceSize.X / Screen.Width, ReferenceSize.Y / Screen.Height);

    /// <summary>When set, the canvas is as wide (0) or as high (1) as the reference size, even if that cuts the other side.</summary>
    public float? MatchWidthOrHeight { get; set; }

    private bool IsNested => Node.Parent?.GetInParent<Canvas>() is not null;

    /// <summary>Catches up with the camera now; otherwise that happens at the start and the end of every frame.</summary>
    public void FitToCamera()
    {
        if (IsNested)
        {
            return;
        }

        var view = Camera.Main.View;
        var fit = ReferenceSize / Screen.Size;
        Node.SizeDelta = MatchWidthOrHeight is { } match ? Screen.Size * float.Lerp(fit.X, fit.Y, match) : ScreenSize;
        Node.WorldScale = new Vector2(view.Height / Node.SizeDelta.Y);
        Node.Position = view.Center;
    }

    internal override void OnAttached()
    {
        Node.PixelsPerUnit = 1;
        if (IsNested && Node.Size == Vector2.Zero)
        {
            Node.Stretch();
        }

        FitToCamera();
    }

    protected override void OnEnable()
    {
        Ambient.State<Fitter>().Canvases.Add(this);
        FitToCamera();
    }

    protected override void OnDisable() => Ambient.State<Fitter>().Canvases.Remove(this);

    private sealed class Fitter : EngineSystem
    {
        public List<Canvas> Canvases { get; } = [];

        protected internal override int Order => int.MinValue;

        protected internal override void BeginFrame() => EndFrame();

        protected internal override void EndFrame() => Canvases.ForEach(static canvas => canvas.FitToCamera());
    }
}
