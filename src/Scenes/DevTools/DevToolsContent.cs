/*
 * Registers builders for four developer tools under their template keys; a builder runs when its
 * template is instantiated, not at registration. The console, the ad test area and the banner
 * panel each get an overlay canvas, while the activator is a bare node. The small Add helpers
 * create the shared panels, rows, buttons, fields and option lists, and the builders pass the
 * results to the component that gives them behaviour.
 */
namespace Brumo.Scenes;

/// <summary>The developer tools' objects. They are in English only, and plain on purpose.</summary>
internal static class DevToolsContent
{
    // In front of the loading screens, behind the adverts.
    private const int Order = 10_000;
    /// <summary>
    /// Sets both the number of labels and the height of the console panel, so the two stay in step.
    /// </summary>
    private const int ConsoleRows = 24;
    private const float RowHeight = 44;

    /// <summary>Between the screen's top edge and the tabs, and between a panel's edges and what is in it.</summary>
    private const float Margin = 20;

    /// <summary>The tabs' middle, below the top edge.</summary>
    private const float TabY = -Margin - (ButtonHeight / 2);

    private const float ButtonHeight = 80;

    private static readonly Vector2 ButtonSize = new(280, ButtonHeight);
    private static readonly Color Backdrop = Color.Hex("#23263a").WithAlpha(0.92f);
    private static readonly Color ButtonColor = Color.Hex("#2a78dd");

    public static void Register()
    {
        Templates.Register(InputDebugActivator.TemplateKey, BuildActivator);
        Templates.Register(InGameConsole.TemplateKey, BuildConsole);
        Templates.Register(PlayTestAds.TemplateKey, BuildTestAds);
        Templates.Register(BannerButtons.TemplateKey, BuildBannerPanel);
    }

    private static Node BuildActivator(Node? parent) => new Node("InputDebugActivator", parent).Add(new InputDebugActivator()).Node;

    private static Node BuildConsole(Node? parent)
    {
        // One above the other tools' canvases, so an open console covers them.
        var root = SceneSetup.AddCanvas("InGameConsole", Layers.Overlay, Order + 1, parent);
        // The 140 is a 20 margin above the rows, then the 80 button with 20 on either side of it.
        // With 24 rows of 44 the panel is 1196 high.
        var panel = AddPanel(root, new Vector2(2400, (ConsoleRows * RowHeight) + 140));
        var tab = AddButton(root, "Log").Anchor(Anchors.Top, 0, TabY);
        root.Add(new InGameConsole
        {
            _panel = panel,
            _rows = [.. Enumerable.Range(0, ConsoleRows).Select(row => AddRow(panel, row))],
            _clear = AddButton(panel, "Clear").Anchor(Anchors.Bottom, -160, Margin + (ButtonHeight / 2)),
            _bannerTests = AddButton(panel, "Banner test").Anchor(Anchors.Bottom, 160, Margin + (ButtonHeight / 2)),
            _tab = tab,
            _tabText = tab.Node.GetInChildren<Label>()!,
        });
        // Only the panel is hidden. The tab hangs from the root, so it stays in view.
        panel.SetActive(false);
        return root;
    }

    /// <summary>The gesture's area lies along the top edge, just left of the console's tab.</summary>
    private static Node BuildTestAds(Node? parent)
    {
        var root = SceneSetup.AddCanvas("TestAds", Layers.Overlay, Order, parent);
        // Both are 280 wide, so the tab spans -140 to 140 and this area -420 to -140, and they
        // touch without overlapping.
        var area = root.AddChild("TestAdsArea").Sized(ButtonSize).Anchor(Anchors.Top, -ButtonSize.X, TabY);
        area.Add(new HitArea());
        area.Add(new PlayTestAds { _parentRoot = root });
        return root;
    }

    private static Node BuildBannerPanel(Node? parent)
    {
        var root = SceneSetup.AddCanvas("BannerButtons", Layers.Overlay, Order, parent);
        // Four columns stand 310 apart, which leaves 30 between buttons of 280. The outer ones
        // reach 605 from the middle, inside the panel's half width of 650.
        var panel = AddPanel(root, new Vector2(1300, 340));
        root.Add(new BannerButtons
        {
            _screenSize = panel.AddLabel("", 44, new Vector2(1200, 70)).At(0, 115),
            _dropdownBannerType = AddOptions(panel, "BANNER", "LARGE", "RECTANGLE", "SMART", BannerButtons.CustomSize).At(-465, 10),
            _adaptiveBanner = AddOptions(panel, "fixed", "adaptive").At(-155, 10),
            _widthSize = AddField(panel, "Width").At(155, 10),
            _heightSize = AddField(panel, "Height").At(465, 10),
            _bannerSizeBanner = AddButton(panel, "Set size").At(-465, -100),
            _showBanner = AddButton(panel, "Show").At(-155, -100),
            _hideBanner = AddButton(panel, "Hide").At(155, -100),
            _destroyBanner = AddButton(panel, "Destroy").At(465, -100),
        });
        return root;
    }

    private static Node AddPanel(Node root, Vector2 size)
    {
        // Positions are those of a node's middle, so half the tab's height and half the panel's
        // are taken off. The tabs' lower edge is at -100, and a panel 340 high has its middle at
        // -270 and its top edge right there.
        var panel = root.AddChild("Panel").Sized(size).Anchor(Anchors.Top, 0, TabY - (ButtonHeight / 2) - (size.Y / 2));
        panel.AddFill(Backdrop);
        return panel;
    }

    /// <summary>
    /// Row 0 has its middle at -42 and row 23 at -1054; the half row added to the index turns a top
    /// edge into a middle.
    /// </summary>
    private static Label AddRow(Node panel, int row) => panel.AddChild("Row")
        .Sized(panel.Size.X - 60, RowHeight)
        .Anchor(Anchors.Top, 0, -Margin - (RowHeight * (row + 0.5f)))
        .Add(new Label { FontSize = 30, Align = TextAlign.Left, Wrap = false });

    /// <summary>
    /// The text serves as the node's name as well as its label.
    /// </summary>
    private static Button AddButton(Node parent, string text)
    {
        var node = parent.AddChild(text).Sized(ButtonSize);
        node.AddFill(ButtonColor);
        node.AddLabel(text, 40, ButtonSize);
        return node.Add(new Button());
    }

    /// <summary>
    /// A button with a text field on the same node; the field writes to the button's own label and
    /// starts disabled.
    /// </summary>
    private static TextField AddField(Node parent, string name)
    {
        var node = AddButton(parent, name).Node;
        return node.Add(new TextField { Label = node.GetInChildren<Label>()!, Enabled = false });
    }

    /// <summary>
    /// Needs at least one option, since the first one is the button's opening text.
    /// </summary>
    private static OptionButton AddOptions(Node parent, params string[] options)
    {
        var button = AddButton(parent, options[0]);
        return button.Node.Add(new OptionButton { _button = button, _label = button.Node.GetInChildren<Label>()!, _options = options });
    }
}
