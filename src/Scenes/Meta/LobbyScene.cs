/*
 * Builds the lobby scene and the template for one vehicle tile. Register stores both builders;
 * when the scene is opened, Build lays out the street, creates the MenuManager and passes it
 * through AddCarousel and AddButtons, which fill its remaining fields and connect its handlers.
 * The tiles are not made here: the menu only receives TileKey, under which BuildTile is
 * registered. Positions and sizes come mostly from named markers in the yard drawing, so a marker
 * and the string that looks it up must change together.
 */
namespace Brumo.Scenes;

/// <summary>The street in front of the garage, where the child picks a vehicle.</summary>
internal static class LobbyScene
{
    private const string TileKey = "VehicleButton";
    // Wide enough that Brumo stands in the gap beside the middle tile, clear of its neighbour.
    private const float TileSpacing = 520;
    private const float Inset = UiKit.CornerInset;

    private static ArtSheet Yard => Art.Load("lobby/yard");

    public static void Register()
    {
        SceneManager.Register(Constants.Scenes.MAIN_LOBBY, Build);
        Templates.Register(TileKey, BuildTile);
    }

    private static void Build()
    {
        var root = Sky.AddScreen();
        root.AddImage(Yard["street"]);
        UiKit.Text(root, "Lobby_Title", 104, Yard.Box("title").Size).At(Yard.Point("title")).Outlined().Wrap = false;

        // The menu sits on a node of its own, outside the screen's tree. It is only partly filled
        // here: the scroll, button and particle fields are set by the calls below, so menu code
        // that needs them must not run before Build ends.
        var menu = new Node("MenuManager").Add(new MenuManager
        {
            _mainRoot = root,
            _vehicleIconScriptableObjects = VehicleIcons.Table(),
            _vehicleButtonPrefab = TileKey,
            _doYouLoveTheAppReference = DoYouLoveTheApp.Key,
        });
        AddCarousel(root, menu);
        var brumo = Hero.Add(root, Yard.Point("brumo"), scale: 0.72f, "wave", "idle", "point_right", "idle");
        root.Add(new CharacterScaleMainMenu { _charactersScale = [brumo] });
        AddButtons(root.AddChild("Buttons").Stretch(), menu);
        menu._poofRunnerButtonParticle = Effects.Fireworks(menu.Node);
        menu._poofRunnerButtonParticle.SortingLayer = Layers.Ui;
    }

    /// <summary>
    /// Makes the strip that scrolls and gives the menu its parts. The strip starts with no width
    /// and is pinned at its left end, so any width it gains extends to the right.
    /// </summary>
    private static void AddCarousel(Node root, MenuManager menu)
    {
        var view = root.AddChild("Carousel").Stretch();
        view.Add(new HitArea());
        var tile = Yard.Box("tile");
        var strip = view.AddChild("Strip").Sized(0, tile.Height).At(0, tile.Center.Y);
        strip.Pivot = Anchors.Left;

        menu._rectContent = strip;
        menu._layoutGroup = strip.Add(new HorizontalLayout { Spacing = TileSpacing, AlignBottom = true });
        menu._scrollRect = view.Add(new ScrollView { Content = strip });
        menu._scrollRect.ValueChanged += menu.OnValueChange;
        menu._dragMenuCarousel = view.Add(new DragMenuCarousel());
    }

    /// <summary>
    /// The whole group starts at alpha 0, so the buttons stay invisible until something raises the
    /// CanvasGroup handed to the menu.
    /// </summary>
    private static void AddButtons(Node buttons, MenuManager menu)
    {
        menu._buttonsCanvasGroup = buttons.Add(new CanvasGroup { Alpha = 0 });
        // Each button made here also enters the menu's key list, so the key is both the node's
        // name and the way to find the action. The caller connects the press events on the
        // returned action.
        LobyButtonAction Add(string key, string icon, float size = UiKit.ButtonSize)
        {
            var button = UiKit.RoundButton(buttons, icon, size).Named(key);
            button._clickAnimationOnDown = false;
            var action = button.Node.Add(new LobyButtonAction { _clickInputButton = button });
            menu._buttonsKeyValueList.Add(new(key, action));
            return action;
        }

        // Markers give a radius while buttons take a width, hence the doubling. Play is the one
        // button here that uses both ends of a press: PrePressPlay at the start, PressPlay at the
        // end.
        var play = Add(MenuManager.PlayKey, "play", 2 * Yard.Circle("play").Radius).At(Yard.Point("play"));
        play.BeginPressAction += () => menu.PrePressPlay(play);
        play.EndPressAction += () => menu.PressPlay(play);
        menu._playButtonAutoLoadProgress = AddCountdownRing(play._clickInputButton.ButtonBg!.Node, play.Node.Size.X);

        // The others act as the press begins, so that of two quick presses the first one wins.
        var endless = Add(MenuManager.EndlessKey, "race", 2 * Yard.Circle("race").Radius).At(Yard.Point("race"));
        endless.BeginPressAction += () => menu.PressEndlessCasualGame(endless);
        // Add is passed as a delegate, which drops its default size, so AddArrow must give one
        // itself.
        AddArrow(Add, MenuManager.LeftArrowKey, "left", Anchors.Left).BeginPressAction += menu.PressLeft;
        AddArrow(Add, MenuManager.RightArrowKey, "right", Anchors.Right).BeginPressAction += menu.PressRight;
        Add("Stickers", "stickers", 240).Anchor(Anchors.TopRight, -170, -165).BeginPressAction += menu.ShowStickerBook;
        var settings = Add("Settings", "settings", 180).Anchor(Anchors.TopLeft, Inset, -Inset);
        // Settings shares the buttons' CanvasGroup with the menu, so a change of alpha by either
        // affects the same buttons.
        settings.Node.Add(new LobbySettings { _settingsButton = settings._clickInputButton, _canvasGroup = menu._buttonsCanvasGroup });

        // Made without Add, so it is missing from the menu's key list and has no action; the menu
        // reaches it only through _debugButton.
        menu._debugButton = UiKit.RoundButton(buttons, "wrench", 160).Anchor(Anchors.BottomRight, -300, Inset).Hidden();
        menu._debugButton._clickAnimationOnDown = false;
    }

    /// <summary>An arrow hangs from its side of the screen, on the lawn below the tiles, at its marker's distance from the edge.</summary>
    private static LobyButtonAction AddArrow(Func<string, string, float, LobyButtonAction> add, string key, string icon, Vector2 side)
    {
        var marker = Yard.Circle($"arrow_{icon}");
        // Turns a position measured from the middle of the canvas into an offset from the chosen
        // side. With a canvas 2000 wide, a left marker at -800 gives -800 - 0 + 1000 = 200, and a
        // right marker at 800 gives 800 - 2000 + 1000 = -200.
        var fromEdge = marker.Center.X - (side.X * Canvas.ReferenceSize.X) + (Canvas.ReferenceSize.X / 2);
        return add(key, icon, 2 * marker.Radius).Anchor(side, fromEdge, marker.Center.Y);
    }

    private static Image AddCountdownRing(Node button, float buttonSize)
    {
        var ring = button.AddImage(UiKit.Buttons["ring"], Vector2.Zero);
        // The ring is drawn for a button of the standard size, so a button 1.5 times as wide gets
        // a ring 1.5 times as large.
        ring.Node.Size *= buttonSize / UiKit.ButtonSize;
        ring.Node.LocalPosition = Vector2.Zero;
        (ring.Type, ring.FillMethod, ring.FillAmount) = (ImageType.Filled, FillMethod.Radial, 0);
        return ring;
    }

    // The covered vehicle carries a sign, and its words stretch with the picture so that they stay on the sign at any size.
    private static Label AddSignText(ArtSheet art, Node picture)
    {
        var (frame, text) = (art.Box("covered.frame"), art.Box("sign.text"));
        var label = UiKit.Text(picture, "Lobby_ComingSoon", 90, Vector2.Zero);
        // Anchors are fractions of the picture, so the sign's box is divided by the frame's. With
        // a frame from 100 to 500 and text from 200 to 400, they become 0.25 and 0.75; the zero
        // size delta then makes the label fill exactly that span.
        label.Node.AnchorMin = (text.Min - frame.Min) / frame.Size;
        label.Node.AnchorMax = (text.Max - frame.Min) / frame.Size;
        (label.Node.SizeDelta, label.Node.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        return label.Hidden();
    }

    // Everything on a tile grows from the ground, so that its wheels stay on the road.
    private static Node BuildTile(Node? parent)
    {
        var art = Art.Load("lobby/tile");
        var tile = new Node(TileKey, parent) { PixelsPerUnit = 1 };
        var scaler = tile.AddChild("Scaler");
        scaler.Pivot = Anchors.Bottom;
        scaler.Stretch();
        // Anchored to both bottom corners, the shadow follows the tile's width and adds 40: a tile
        // 600 wide has a shadow of 640.
        var shadow = scaler.AddImage(art["shadow"]).Node;
        (shadow.AnchorMin, shadow.AnchorMax, shadow.SizeDelta) = (Anchors.BottomLeft, Anchors.BottomRight, new Vector2(40, 64));
        shadow.At(0, 6);

        var picture = scaler.AddChild("Vehicle").Anchor(Anchors.Bottom).Add(new Image { HitPadding = 40 });
        picture.Node.Pivot = Anchors.Bottom;
        var sparkles = Effects.Glitter(tile, Yard.Box("tile").Size);
        sparkles.SortingLayer = Layers.Default;
        sparkles.SortingOrder = 1;
        // The parts are added while the initializer runs, so they are on the tile before
        // VehicleButton itself. The same picture serves as the button's face and as the image that
        // the lock component changes.
        return tile.Add(new VehicleButton
        {
            SelectMashine = tile.Add(new SelectMashine()),
            VehicleAsButton = tile.Add(new VehicleAsButton { ButtonBg = picture }),
            LockComponent = tile.Add(new LockVehicleComponent
            {
                _rectTransform = tile,
                _vehicleImage = picture,
                _rootScaler = scaler,
                _particleSystemSelected = sparkles,
                _padlock = scaler.AddImage(art["padlock"]).Anchor(Anchors.Bottom, 0, 200).Hidden().Node,
                _comingSoonImage = AddSignText(art, picture.Node),
            }),
        }).Node;
    }
}
