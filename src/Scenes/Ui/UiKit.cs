namespace Brumo.Scenes;

/// <summary>The buttons, texts and frames that every screen is made of. Sizes are in canvas units.</summary>
internal static class UiKit
{
    /// <summary>The size at which the round buttons are drawn.</summary>
    public const float ButtonSize = 200;

    /// <summary>From the corner of the screen to the middle of a button that sits in it.</summary>
    public const float CornerInset = 150;

    public static readonly Color Ink = Color.Hex("#17468c");
    public static readonly Color Shade = Color.Hex("#17305ca0");

    /// <summary>A backdrop through which the screen beneath is not seen, for a popup that opens over another one.</summary>
    public static readonly Color Cover = Color.Hex("#17305c");

    /// <summary>How far beyond its picture a button still catches the pointer.</summary>
    public const float HitPadding = 20;
    private const float PillHeight = 192;
    private const float BarHeight = 98;
    private const float BarRim = 14;

    public static ArtSheet Buttons => Art.Load("ui/buttons");

    public static ArtSheet Panels => Art.Load("ui/panels");

    /// <summary>The picture of a round button from ui/buttons.svg, with no behaviour.</summary>
    public static Image RoundPicture(Node parent, string icon, float size = ButtonSize)
    {
        var picture = parent.AddImage(Buttons[icon], Vector2.Zero);
        picture.Node.Size *= size / ButtonSize;
        picture.HitPadding = HitPadding;
        return picture;
    }

    /// <summary>A round button that clicks and squeezes, and acts when the squeeze is over. Its node is named after the icon.</summary>
    public static ClickInputButton RoundButton(Node parent, string icon, float size = ButtonSize)
    {
        var node = parent.AddChild(icon).Sized(size, size);
        return MakeButton(node, RoundPicture(node, icon, size));
    }

    /// <summary>A button with a text for the parent. The colour is green, blue, orange, red or purple.</summary>
    public static ClickInputButton TextButton(Node parent, string textKey, string color = "green", float width = 560)
    {
        var node = parent.AddChild(textKey).Sized(width, PillHeight);
        var pill = Pill(node, color, width);
        Localize(PillLabel(pill, color), textKey);
        return MakeButton(node, pill);
    }

    /// <summary>Makes a picture a button that acts on a whole click, for the screens meant for parents.</summary>
    public static Button PlainButton(Image picture) => picture.Node.Add(new Button { TargetGraphic = picture });

    public static Image Pill(Node parent, string color, float width) => parent.AddPanel(Panels[$"pill_{color}"], new(width, PillHeight));

    /// <summary>An empty white label that fills a pill of the given colour.</summary>
    public static Label PillLabel(Image pill, string color) =>
        pill.Node.AddLabel("", 76, pill.Node.Size - new Vector2(120, 70)).At(0, 7).Outlined(OutlineOf(color));

    /// <summary>A label in dark blue that follows the language.</summary>
    public static Label Text(Node parent, string textKey, float fontSize, Vector2 size)
    {
        var label = parent.AddLabel("", fontSize, size).Named(textKey);
        label.Color = Ink;
        return Localize(label, textKey);
    }

    public static Label Localize(Label label, string textKey)
    {
        label.Node.Add(new LocalizedText { _key = textKey });
        var arabic = new FontLanguage(Language.Arabic, Font.Arabic);
        label.Node.Add(new RichTextChangeFont { _text = label, _defaultFont = Font.Default, _customFont = [arabic] });
        return label;
    }

    /// <summary>Makes the letters white with an outline, to be read on any picture.</summary>
    public static Label Outlined(this Label label, Color? outline = null)
    {
        (label.Color, label.OutlineColor, label.Outline) = (Color.White, outline ?? Ink, label.FontSize / 10);
        return label;
    }

    /// <summary>A canvas of its own with a backdrop that stops the pointer, and a framed panel in the middle.</summary>
    public static PopupFrame Popup(string name, Node? parent, Vector2 size, int order = 0)
    {
        var root = SceneSetup.AddCanvas(name, Layers.Popup, order, parent);
        var group = root.Add(new CanvasGroup());
        var backdrop = root.AddFill(Shade);
        return new PopupFrame(root, backdrop, root.AddPanel(Panels["popup"], size).Named("Panel").Node, group);
    }

    /// <summary>A close button on the top right corner of a popup's panel.</summary>
    public static ClickInputButton CloseButton(Node panel) => RoundButton(panel, "close").Anchor(Anchors.TopRight, -40, -40).Named("Close");

    /// <summary>A progress bar. It looks best at its own height, 98.</summary>
    public static Slider Bar(Node parent, Vector2 size)
    {
        var trough = parent.AddChild("Bar").Sized(size);
        var scale = size.Y / BarHeight;
        var frame = trough.AddPanel(Panels["bar"], size / scale).Node;
        frame.LocalScale = new Vector2(scale);

        // The fill's round ends lie outside the track that it grows along, so that an empty bar shows a dot.
        var picture = Panels["bar_fill"];
        var track = frame.AddChild("Track", new Vector2(0, 4)).Sized(frame.Size.X - (2 * BarRim) - picture.Size.Y, picture.Size.Y);
        var fill = track.AddPanel(picture, default).Node.Stretch();
        fill.SizeDelta = new Vector2(picture.Size.Y, 0);
        return trough.Add(new Slider { Fill = fill });
    }

    private static ClickInputButton MakeButton(Node node, Image picture) =>
        node.Add(new ClickInputButton { ButtonBg = picture, _sfxClickName = ClickInputButton.MainClick, _clickAnimationOnDown = true });

    public static Color OutlineOf(string color) => Color.Hex(color switch
    {
        "green" => "#27801f",
        "orange" => "#a85200",
        "red" => "#8c1c22",
        "purple" => "#4d2a94",
        _ => "#17468c",
    });
}

/// <summary>The pieces of a popup. Its contents go on <paramref name="Panel"/>.</summary>
internal sealed record PopupFrame(Node Root, Image Backdrop, Node Panel, CanvasGroup Group);
