namespace Brumo.Scenes;

/// <summary>The driving controls and the progress bar.</summary>
internal static class RunnerHud
{
    private const float HitPadding = 24;

    /// <summary>Low enough for the lane buttons to clear the road's lower edge.</summary>
    private const float LanesY = 140;
    private static readonly Vector2 BarSize = new(1200, 76);
    private static readonly Vector2 IconSize = new(230, 150);

    public static ArtSheet Sheet => Art.Load("runner/controls");

    /// <summary>
    /// Lanes under the left thumb; driving and the tool under the right. All four stand side by side on the verge below the road, so
    /// that none hides the road or the vehicle as it drives in from the left edge, however wide the screen.
    /// </summary>
    public static RunnerControls AddControls(Node canvas)
    {
        var up = AddControl(canvas, "up", Key.Up).Anchor(Anchors.BottomLeft, 170, LanesY);
        var down = AddControl(canvas, "down", Key.Down).Anchor(Anchors.BottomLeft, 470, LanesY);
        var action = AddControl(canvas, "action", Key.Space).Anchor(Anchors.BottomRight, -540, 172);
        var forward = AddControl(canvas, "forward", Key.Right, beckons: true).Anchor(Anchors.BottomRight, -185, 165);
        return new RunnerControls(up, down, forward, action);
    }

    /// <summary>The bar is centred, so that its world x is the camera's. The vehicle on it wears the look that the child chose.</summary>
    public static Slider AddProgressBar(Node canvas, Vehicle vehicle)
    {
        var bar = UiKit.Bar(canvas, BarSize).Anchor(Anchors.Top, 0, -160).Named("Progress");
        bar.Node.AddImage(Sheet["flag"], new Vector2(BarSize.X / 2, 0));
        var way = bar.Node.AddChild("Way").Sized(BarSize.X - IconSize.X, 0);
        var icon = way.AddImage(vehicle.IconIn(SpineCustomization.LoadCustomizationData()), new Vector2(0, 36)).Sized(IconSize.X, IconSize.Y);
        icon.PreserveAspect = true;
        bar.Handle = icon.Node;
        return bar;
    }

    private static ClickInputButton AddControl(Node canvas, string name, Key key, bool beckons = false)
    {
        var node = canvas.AddChild(name);
        var picture = node.AddImage(Sheet[name], Vector2.Zero).Named("Picture");
        picture.HitPadding = HitPadding;
        var button = node.Add(new ClickInputButton { ButtonBg = picture });
        node.Add(new DrivingButton { _button = button, _key = key, _beckons = beckons });
        return button;
    }
}
