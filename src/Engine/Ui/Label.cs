namespace Brumo.Engine;

/// <summary>Text in the middle of its node's rectangle. <c>&lt;link=id&gt;words&lt;/link&gt;</c> makes a link.</summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private TextRequest _laidOut;

    public string Text { get; set; } = "";

    /// <summary>Words that this font lacks are set in a built-in one that has them.</summary>
    public Font Font { get; set; } = Font.Default;

    /// <summary>In the node's units.</summary>
    public float FontSize { get; set; } = 64;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks text that would not fit the rectangle.</summary>
    public bool Fit { get; set; } = true;

    /// <summary>The width of the outline around the letters, at the full font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    public override Rect? LocalBounds => null;

    private TextLayout Layout
    {
        get
        {
            var hasBox = Node.Size is { X: > 0, Y: > 0 };
            var request = new TextRequest(Text, Font, FontSize, Node.Size, Align, Wrap && hasBox, Fit && hasBox);
            if (_layout is null || request != _laidOut)
            {
                _layout?.Dispose();
                (_layout, _laidOut) = (new TextLayout(request), request);
            }

            return _layout;
        }
    }

    private Matrix3x2 LayoutToLocal => MathEx.Pose(Node.Rect.Center, 0, new Vector2(Layout.Scale, -Layout.Scale));

    /// <summary>The id of the link at a point, or null.</summary>
    public string? LinkAt(Vector2 worldPoint) =>
        Matrix3x2.Invert(LayoutToLocal * Node.LocalToWorld, out var toLayout)
            ? Layout.LinkAt(Vector2.Transform(worldPoint, toLayout))
            : null;

    protected internal override void Draw(DrawContext context)
    {
        context.SetMatrix(LayoutToLocal * context.LocalToDevice);
        if (Outline > 0)
        {
            Layout.Draw(context.Canvas, FlatPaint.Of(OutlineColor, context.Alpha * Alpha, 2 * Outline * Font.ShapingSize / FontSize));
        }

        Layout.Draw(context.Canvas, FlatPaint.Of(Color, context.Alpha));
    }

    protected override void OnDestroy() => _layout?.Dispose();
}
