namespace Brumo.Scenes;

/// <summary>The drawing of a body part, whose sheet metal is the picture "panel", and the palette names of its paint and trim.</summary>
internal sealed record BodyPart(string Drawing, string Paint, string Trim)
{
    /// <summary>The drawing's root says <c>data-wears="trim"</c> when its sheet metal wears the trim rather than the paint.</summary>
    private const string Wears = "wears";
    private const string WearsTrim = "trim";
    private const string WearsPaint = "paint";

    /// <summary>A part that hangs from the hoist marks the top of its hook: only the chain rises above it.</summary>
    private const string Top = "top";

    /// <summary>Dents, cracks, weld beads and the brush.</summary>
    public static ArtSheet Damage => Art.Load("repairs/body/damage");

    /// <summary>The shapes of hole that a body can have, each drawn as a hole, a place, a patch, a seam and a weld.</summary>
    public static ArtSheet PatchShapes => Art.Load("repairs/body/patches");

    /// <summary>What gets stuck in a body and goes to the bin.</summary>
    public static ArtSheet Junk => Art.Load("repairs/body/junk");

    /// <summary>
    /// The part that <paramref name="scene"/> mends on the current vehicle, in that vehicle's paint and trim. It is the drawing named
    /// after the vehicle's piece, such as "alignment/ball" for a ball, where the folder of <paramref name="usual"/> has one; else that.
    /// </summary>
    public static BodyPart Mended(string scene, string usual)
    {
        var (paint, trim) = OwnColors.Current;
        var own = $"{usual[..usual.LastIndexOf('/')]}/{PieceMendedIn(scene)}";
        return new BodyPart(AssetFiles.Exists($"repairs/{own}.svg") ? own : usual, paint, trim);
    }

    private static string? PieceMendedIn(string scene)
    {
        var type = MashinesSave.CurrentVehicleType;
        return Vehicle.Exists(type) ? Vehicle.Load(type).Repairs.FirstOrDefault(repair => repair.Scene == scene)?.Piece.Name : null;
    }

    public ArtSheet Sheet => Art.Load("repairs/" + Drawing);

    /// <summary>The palette name of the colour that the sheet metal wears, which its patches and the spray gun take.</summary>
    public string Coat => Sheet.Data(Wears) switch
    {
        null or WearsPaint => Paint,
        WearsTrim => Trim,
        var other => throw new AssetException($"{Sheet.Path}: a part wears \"{WearsPaint}\" or \"{WearsTrim}\", not \"{other}\""),
    };

    public ArtSheet Painted => Sheet.Recolor("paint", Paint).Recolor("trim", Trim);

    /// <summary>The holes and their patches, which are plates of the colour that the part wears.</summary>
    public ArtSheet Patches => PatchShapes.Recolor("paint", Coat).Recolor("trim", Trim);

    /// <summary>The part with its paint and trim both swapped for one material, such as rust.</summary>
    public ArtSheet MadeOf(string material) => Sheet.Recolor("paint", material).Recolor("trim", material);

    /// <summary>
    /// Where the part is drawn, in art pixels from the drawing's origin. What lies behind it may run off the top of the drawing to
    /// what it hangs from, such as a cable: then it counts only up to the marker "top", where a hoist's chain meets its hook, and not
    /// at all in a drawing without one.
    /// </summary>
    public Rect Bounds
    {
        get
        {
            var (drawn, behind) = (Sheet["panel"].Bounds.Union(Sheet["front"].Bounds), Sheet["behind"].Bounds);
            var top = Sheet.FindMarker(Top)?.Center.Y ?? behind.YMax;
            behind = Rect.Between(behind.Min, new Vector2(behind.XMax, MathF.Min(behind.YMax, top)));
            return behind.YMax < Sheet.ViewBox.YMax ? drawn.Union(behind) : drawn;
        }
    }

    /// <summary>
    /// Starts a scene with all of the part that the repair does not change: what lies behind its panel and in front of it. The part
    /// keeps clear of the buttons in the corner and, when the scene shows it, of the progress bar.
    /// </summary>
    public RepairScene CreateScene(bool belowBar = false)
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        scene.World.AddSprite(Painted["behind"], BodyOrder.Behind);
        scene.World.AddSprite(Painted["front"], BodyOrder.Front);
        CloseUpRoom.Fit(scene.World, Bounds, belowBar);
        return scene;
    }
}
