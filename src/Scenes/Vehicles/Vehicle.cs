using System.Collections.Concurrent;
using System.Text.Json;

namespace Brumo.Scenes;

/// <summary>
/// Everything that one folder of assets/vehicles gives: pictures, rig, parts and repairs. Places are in art pixels, y up, from
/// the ground under the vehicle's middle.
/// </summary>
public sealed class Vehicle
{
    private const string WholePicture = "whole";
    private const string ParkedPicture = "parked";
    private const string XRayPicture = "x-rayed";
    private const string GearSample = "gear-sample";
    private const float SampleWheelRadius = 120;

    private static readonly Rect SampleTrack = new(0, 0, 400, 230);

    // Assets never change while the game runs, so engines can share what was read.
    private static readonly ConcurrentDictionary<string, Vehicle> Loaded = new();

    private readonly ArtSheet _unpainted;
    private readonly Lazy<SkeletonData> _rig;

    private Vehicle(string folder)
    {
        var reader = new VehicleReader(folder);
        (Folder, Pieces, Decorations) = (folder, reader.Pieces, reader.Decorations);
        (Paints, Repairs) = (reader.ReadPaints(), reader.ReadRepairs());

        var parts = reader.ReadParts().ToDictionary(part => part.Name, part => Basics.Where(piece => piece.ComesOffWith(part)).ToList());
        ComposePictures(reader.Drawing, parts);
        _unpainted = reader.Drawing.ToSheet();
        _rig = new Lazy<SkeletonData>(() => VehicleRig.Build(this, reader.Data));
        Parts = [.. parts.Select(part => new VehiclePart(part.Key, part.Value, Sheet))];
    }

    public string Folder { get; }

    /// <summary>The drawing in its first paint, with its markers.</summary>
    public ArtSheet Sheet => Painted(0);

    /// <summary>The whole mended machine as one picture, with Brumo at the wheel.</summary>
    public Sprite Icon => Sheet[WholePicture];

    /// <summary>Brumo at the wheel of the machine in the look that the child chose for it, or in its first look.</summary>
    public Sprite IconIn(VehicleSpineSlot? look)
    {
        int StyleOf(CustomizationRow row) => VehicleSlots.StyleIn(look, row);
        return Painted(StyleOf(CustomizationRow.Paint))[LookPicture(StyleOf(CustomizationRow.Gear), StyleOf(CustomizationRow.Decoration))];
    }

    /// <summary>The same with nobody in it, for screens on which Brumo stands beside it.</summary>
    public Sprite Parked => Sheet[ParkedPicture];

    public Rect Bounds => Icon.Bounds;

    /// <summary>The room that the machine takes with any of its decorations on, which may stand out beyond its body.</summary>
    public Rect DecoratedBounds => Enumerable.Range(0, VehicleSlots.Styles)
        .Select(decoration => Sheet[LookPicture(0, decoration)].Bounds).Aggregate(Bounds, (room, look) => room.Union(look));

    public SkeletonData Rig => _rig.Value;

    public bool RunsOnTracks => Pieces.Any(piece => piece is TrackPiece);

    /// <summary>Where the exhaust comes out.</summary>
    public Vector2 SmokePoint => Sheet.Point("smoke");

    /// <summary>Where the working tool strikes.</summary>
    public Vector2 ToolPoint => Sheet.Point("tool");

    internal IReadOnlyList<Piece> Pieces { get; }

    internal IReadOnlyList<VehiclePart> Parts { get; }

    internal IReadOnlyList<Repair> Repairs { get; }

    internal IReadOnlyList<(string Paint, string Trim)> Paints { get; }

    internal IReadOnlyList<string> Decorations { get; }

    internal Sprite XRay => Finishes.InXRayColors(_unpainted)[XRayPicture];

    /// <summary>The broken skin, with the slots of the parts that come off.</summary>
    internal VehicleSpineSlot BrokenLook =>
        new() { skinName = VehicleSlots.BrokenSkin, spineSlotDatas = [.. Parts.SelectMany(part => part.BrokenSlots)] };

    /// <summary>Mended, but with none of its parts on yet.</summary>
    internal VehicleSpineSlot StrippedLook =>
        NewLook(Basics.Except(Parts.SelectMany(part => part.Pieces)).Select(piece => VehicleSlots.New(piece, 0)));

    /// <summary>The pieces that it has even when broken: all but the driver and the decorations.</summary>
    private IEnumerable<Piece> Basics => Pieces.Where(piece => !piece.IsExtra);

    /// <summary>"wrecking-ball" for the wrecking ball.</summary>
    public static string FolderOf(VehicleType type) => $"vehicles/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}";

    public static bool Exists(VehicleType type) => AssetFiles.Exists($"{FolderOf(type)}/vehicle.yaml");

    public static Vehicle Load(VehicleType type) => Load(FolderOf(type));

    public static Vehicle Load(string folder) => Loaded.GetOrAdd(AssetFiles.FullPath(folder), _ => new Vehicle(folder));

    /// <summary>The mended vehicle with one item of each row, counted from 0.</summary>
    public static VehicleSpineSlot Look(int paint = 0, int gear = 0, int decoration = 0) => NewLook(
    [
        VehicleSlots.Item(CustomizationRow.Paint, paint),
        VehicleSlots.Item(CustomizationRow.Gear, gear),
        VehicleSlots.Item(CustomizationRow.Decoration, decoration),
    ]);

    /// <summary>Adds the mended vehicle in its first look, idling, with the ground at the parent's origin.</summary>
    public Skeleton AddSkeleton(Node parent, int order = 0)
    {
        var skeleton = parent.AddSkeleton(Rig, order, VehicleClips.Idle);
        SpineCustomization.Apply(skeleton, Look());
        return skeleton;
    }

    internal ArtSheet Painted(int style) => InPaint(_unpainted, style);

    internal ArtSheet InPaint(ArtSheet sheet, int style) => sheet.Recolor("paint", Paints[style].Paint).Recolor("trim", Paints[style].Trim);

    /// <summary>One wheel or a short track, for the customization panel.</summary>
    internal Sprite GearIcon(int style) => Sheet[GearSample + style];

    private static string LookPicture(int gear, int decoration) => $"{WholePicture}.gear{gear}.decoration{decoration}";

    private static VehicleSpineSlot NewLook(IEnumerable<string> slotStarts) =>
        new() { skinName = VehicleSlots.NewSkin, spineSlotDatas = VehicleSlots.StartingWith(slotStarts) };

    /// <summary>Adds a picture of the whole machine for each choice of wheels or tracks and decoration; paint is a recolouring.</summary>
    private void ComposeLooks(VehicleDrawing drawing)
    {
        for (var gear = 0; gear < VehicleSlots.Styles; gear++)
        {
            for (var decoration = 0; decoration < VehicleSlots.Styles; decoration++)
            {
                drawing.Compose(LookPicture(gear, decoration), LayersOfLook(gear, decoration));
            }
        }
    }

    /// <summary>Every piece in the first item of its row, but the wheels or tracks and the decoration, which are in those given.</summary>
    private IEnumerable<Layer> LayersOfLook(int gear, int decoration) => Pieces.SelectMany(piece => piece.Layers(piece.Row switch
    {
        CustomizationRow.Gear => gear,
        CustomizationRow.Decoration => decoration,
        _ => 0,
    }));

    /// <summary>Adds the pictures that show several pieces as one.</summary>
    private void ComposePictures(VehicleDrawing drawing, Dictionary<string, List<Piece>> parts)
    {
        drawing.Compose(WholePicture, Pieces.Where(piece => piece is not DecorationPiece).SelectMany(piece => piece.Layers(0)));
        drawing.Compose(ParkedPicture, Basics.SelectMany(piece => piece.Layers(0)));
        drawing.Compose(XRayPicture, Basics.SelectMany(piece => piece.XRayLayers));
        foreach (var (name, pieces) in parts)
        {
            drawing.Compose(VehiclePart.BrokenPictureName(name), pieces.SelectMany(piece => piece.BrokenLayers));
            drawing.Compose(VehiclePart.NewPictureName(name), pieces.SelectMany(piece => piece.Layers(0)));
        }

        ComposeLooks(drawing);
        Piece sample = RunsOnTracks
            ? new TrackPiece(GearSample, SampleTrack, drawing)
            : new WheelPiece(GearSample, Vector2.Zero, SampleWheelRadius, drawing);
        for (var style = 0; style < VehicleSlots.Styles; style++)
        {
            drawing.Compose(GearSample + style, sample.Layers(style));
        }
    }
}
