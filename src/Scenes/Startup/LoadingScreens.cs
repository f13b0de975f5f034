/*
 * Builds the two loading screens as templates, each made when its key is asked for. Both are
 * Overlay canvases of one order, with a progress bar that the controller on the root receives as
 * its slider. Positions come from named points and boxes in the art sheets, so moving something
 * means editing the drawing. The title card is also used by StartupScenes, which puts the same
 * picture in the scenes behind the start-up screen.
 */
namespace Brumo.Scenes;

/// <summary>The start-up screen, and the plain screen between scenes.</summary>
internal static class LoadingScreens
{
    /// <summary>
    /// The hint hand is on the same layer at -100, so it stays beneath these screens.
    /// </summary>
    private const int AboveEverything = 100;
    private const float BrumoScale = 1.3f;
    private const float TitleScale = 0.93f;
    private const float TruckScale = 0.8f;

    private static ArtSheet Toys => Art.Load("loading/toys");

    public static void Register()
    {
        Templates.Register(LoaderScreenProvider.LevelScreenKey, BuildPlain);
        Templates.Register(LoaderScreenProvider.GameScreenKey, BuildStartUp);
    }

    /// <summary>The garage with the game's sign in it: what the window shows from its first frame.</summary>
    public static Image AddTitleCard(Node canvas)
    {
        var backdrop = canvas.AddImage(Toys["backdrop"]);
        TitleSign.Add(backdrop.Node).At(Toys.Point("title")).LocalScale = new Vector2(TitleScale);
        return backdrop;
    }

    /// <summary>Brumo's tow truck with its wheels turning, standing on <paramref name="ground"/>.</summary>
    public static Skeleton AddTruck(Node parent, Vector2 ground, float scale)
    {
        var truck = parent.AddUiSkeleton("loading/truck", ground, scale);
        truck.Play("drive");
        return truck;
    }

    private static Node BuildStartUp(Node? parent)
    {
        var root = SceneSetup.AddCanvas(LoaderScreenProvider.GameScreenKey, Layers.Overlay, AboveEverything, parent);
        // The initialisers run from top to bottom, so the backdrop is the root's first child and
        // the cover its last; keep that order.
        var screen = root.Add(new GameLoadingScreen
        {
            _imageBg = AddTitleCard(root),
            _skeletonGraphicBrumo = root.AddUiSkeleton("brumo/brumo", Toys.Point("brumo"), BrumoScale),
            slider = AddBar(root, Toys),
            _skeletonGraphicCover = root.AddUiSkeleton("loading/cover"),
        });
        screen._skeletonGraphicCover.Enabled = false;
        return root;
    }

    private static Node BuildPlain(Node? parent)
    {
        var art = Art.Load("loading/trip");
        var root = SceneSetup.AddCanvas(LoaderScreenProvider.LevelScreenKey, Layers.Overlay, AboveEverything, parent);
        root.AddImage(art["backdrop"]);
        AddTruck(root, art.Point("truck"), TruckScale);
        return root.Add(new DefaultLoadingScreen { slider = AddBar(root, art) }).Node;
    }

    /// <summary>
    /// UiKit.Bar scales its frame by height / 98: a box of 500 by 49 gives a frame of 1000 by 98 at
    /// half scale.
    /// </summary>
    private static Slider AddBar(Node canvas, ArtSheet art) => UiKit.Bar(canvas, art.Box("bar").Size).At(art.Box("bar").Center);
}
