/*
 * Builds the sticker book and the objects that appear in it, each registered as a template. Build
 * makes the canvas with the close button and calls AddBook, which assembles the rig, the page, the
 * sticker root and a tab for each vehicle. Places, stickers, the reward button and the package are
 * created later through the keys given to the controllers. Everything is layered by sorting order
 * on one layer, so a new part needs a place in Order.
 */
namespace Brumo.Scenes;

/// <summary>The sticker book with its tabs and close button, and the objects that it puts on its pages.</summary>
internal static class StickerBook
{
    private const string PlaceKey = "StickerPlace";
    private const string StickerKey = "Sticker";
    private const string RewardButtonKey = "AdRewardButton";
    private const string PackageKey = "StickerPackage";
    private const int TabsInARow = 7;
    private const float TabLift = 30;
    private const float TabIconShift = 18;

    private static readonly Vector2 TabIconSize = new(186, 118);
    /// <summary>
    /// Must hold at least TabsInARow colours, because AddTab takes the index modulo that number.
    /// </summary>
    private static readonly string[] TabColors = ["red", "orange", "yellow", "green", "teal", "blue", "pink"];

    /// <summary>Sorting orders on the layer "Top", around that of the stickers.</summary>
    private enum Order
    {
        /// <summary>
        /// Tabs and their icons lie below the book's 10, so the book covers whatever part of them
        /// it overlaps.
        /// </summary>
        Tab = 5,
        TabIcon,
        Book = 10,
        Page = 15,
        Place = 20,
        Buttons = 28,
        Package = 50,
    }

    private static ArtSheet Pictures => Art.Load("stickers/book/book");

    public static void Register()
    {
        Templates.Register(StickerBookManager.Key, Build);
        Templates.Register(PlaceKey, BuildPlace);
        Templates.Register(StickerKey, BuildSticker);
        Templates.Register(RewardButtonKey, BuildRewardButton);
        Templates.Register(PackageKey, BuildPackage);
    }

    /// <summary>
    /// Public because the win scene calls it directly with no parent, besides its use as a
    /// template.
    /// </summary>
    public static Node Build(Node? parent)
    {
        var root = SceneSetup.AddCanvas(StickerBookManager.Key, Layers.Top, (int)Order.Buttons, parent);
        var close = UiKit.RoundButton(root, "close").Anchor(Anchors.TopRight, -UiKit.CornerInset, -UiKit.CornerInset);
        // Starts hidden; the manager holds the button and its image, and so can show it.
        close.Named("Close").Hidden();
        (close._sfxClickName, close._clickAnimationOnDown) = ("", false);
        return root.Add(new StickerBookManager
        {
            _canvas = root.Require<Canvas>(),
            _closeBttn = close,
            _closeImage = close.ButtonBg!,
            _stickerBookController = AddBook(root.AddChild("Book")),
            _stickerRoot = root.AddChild("PackageRoot"),
            _stickersControllerPrefab = PackageKey,
        }).Node;
    }

    private static StickerBookController AddBook(Node book)
    {
        var page = AddPicture(book.AddChild("Page", Pictures.Point("page")), (int)Order.Page);
        // The page has no sprite yet, so it stays transparent until the controller gives it one.
        page.Color = Color.Clear;
        var effects = book.AddWorldSpace("Effects");
        // The stickers' root stands at the same point as the page, so that sticker positions agree
        // with the page's drawing. Closing plays the two start clips reversed and in the opposite
        // order: "open" backwards, then "arrive" backwards.
        return book.Add(new StickerBookController
        {
            _skeletonAnimation = book.AddChild("Binding").Add(NewRig("stickers/book/book", Order.Book)).Hidden(),
            _bgSpriteRenderer = page,
            _stickersRoot = book.AddChild("Stickers", Pictures.Point("page")),
            _stickerButtons = [.. new VehiclePlayIndex().Vehicles.Select(entry => AddTab(book, entry.Value, VehicleIcons.Of(entry.Key)))],
            _startAnimations = [new("arrive"), new("open")],
            _transitionAnimations = [new("turn")],
            _closeAnimations = [new("open", Reverse: true), new("arrive", Reverse: true)],
            _stickerPlacePrefab = PlaceKey,
            _stickerPrefab = StickerKey,
            _adSticker = RewardButtonKey,
            _vehicleIconScriptableObjects = VehicleIcons.Table(),
            _stickerShowParticle = Effects.StarBurst(effects),
            _stickerJumpToPositionParticle = Effects.Sparkle(effects),
        });
    }

    private static StickerButton AddTab(Node book, int index, Sprite icon)
    {
        // Index 9 gives row 1, column 2. Two strips of seven have room for indices 0 to 13; each
        // row after the first uses the bottom strip, so more vehicles would need another strip.
        var (row, column) = Math.DivRem(index, TabsInARow);
        // Top tabs move up and bottom tabs down, always away from the book.
        var outwards = row == 0 ? 1 : -1;
        var strip = Pictures.Box(row == 0 ? "top_tabs" : "bottom_tabs");
        // Adding a half aims at the middle of a slot: column 0 lies at 1/14 of the strip and
        // column 3 at its centre.
        var tab = book.AddChild($"Tab_{index + 1}", strip.PointAt(new Vector2((column + 0.5f) / TabsInARow, 0.5f)));
        var flap = tab.AddChild("Flap");
        // The bottom row starts three colours further on, so that a tab differs from the one above
        // it: column 0 is red on top and green below, and column 4 below wraps round to red.
        AddPicture(flap, (int)Order.Tab).Sprite = Pictures.Recolor("paint", TabColors[(column + (3 * row)) % TabsInARow])["tab"];

        var scale = MathEx.FitScale(icon.Size, TabIconSize);
        var middle = new Vector2(0, TabIconShift * outwards);
        // A sprite's bounds need not be centred on its origin, so their scaled centre is
        // subtracted. With a centre 50 up and a scale of 0.5, the icon goes 25 lower and its
        // visible middle lands where intended.
        var picture = AddPicture(flap.AddChild("Icon", middle - (icon.LocalBounds.Center * scale)), (int)Order.TabIcon);
        picture.Node.LocalScale = new Vector2(scale);
        picture.Sprite = icon;
        // The collider is on the tab and not on the flap that moves, so the touch area stays
        // still. Its extra 60 in height covers a lift of 30 either way.
        return tab.Add(new StickerButton
        {
            _boxCollider2D = tab.Add(new BoxCollider { Size = new Vector2(strip.Width / TabsInARow, strip.Height + (2 * TabLift)) }),
            _spriteRenderer = picture,
            _imageRootTransform = flap,
            _clickDeltaPosition = TabLift * outwards,
        });
    }

    private static Node BuildPlace(Node? parent)
    {
        var place = new Node(PlaceKey, parent);
        return place.Add(new StickerPlace { _spriteRenderer = AddPicture(place, (int)Order.Place), _rectTransform = place }).Node;
    }

    private static Node BuildSticker(Node? parent)
    {
        var sticker = new Node(StickerKey, parent);
        // The order comes from Sticker and not from Order, so check it there before changing the
        // orders around it.
        return sticker.Add(new Sticker { _spriteRenderer = AddPicture(sticker, Sticker.RestingOrder), _rectTransform = sticker }).Node;
    }

    private static Node BuildRewardButton(Node? parent)
    {
        var root = new Node(RewardButtonKey, parent);
        var button = UiKit.RoundButton(root, "video", 180);
        return root.Add(new AdRewardButton { _clickInputButton = button, _imageRender = button.ButtonBg! }).Node;
    }

    private static Node BuildPackage(Node? parent)
    {
        // The rig and the "tear_area" collider are loaded from one path, which keeps the touch
        // area in step with the picture.
        const string Path = "stickers/book/package";
        var package = new Node(PackageKey, parent);
        var wrapper = package.Add(NewRig(Path, Order.Package));
        wrapper.SetAnimation(0, "arrive", loop: false);
        // Queued behind "arrive" on track 0, so the package idles only once it has landed.
        wrapper.AddAnimation(0, "idle", loop: true);
        // Tearing and leaving have tracks 1 and 2, so they can play without replacing the idle on
        // track 0.
        return package.Add(new StickerPackageController
        {
            _boxCollider2D = package.AddCollider(Art.Load(Path), "tear_area"),
            _skeletonAnimator = package.Add(new Animator
            {
                Skeleton = wrapper,
                Layers = { ["Tear"] = new AnimatorState("torn", Track: 1) },
                States = { ["Out"] = new AnimatorState("leave", Track: 2) },
            }),
        }).Node;
    }

    private static Skeleton NewRig(string path, Order order) =>
        new(Rig.Load(path)) { SortingLayer = Layers.Top, SortingOrder = (int)order };

    /// <summary>
    /// Adds a renderer without a sprite; the caller or the component that receives it supplies the
    /// picture.
    /// </summary>
    private static SpriteRenderer AddPicture(Node node, int order) =>
        node.Add(new SpriteRenderer { SortingLayer = Layers.Top, SortingOrder = order });
}
