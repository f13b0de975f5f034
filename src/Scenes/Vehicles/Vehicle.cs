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

    // Assets never change while the game runs, so engines can share what was read.
    private static readonly ConcurrentDictionary<string, Vehicle> Loaded = new();

    private readonly ArtSheet _unpainted;
    private readonly Lazy<SkeletonData> _rig;

    private Vehicle(string folder)
    {
        var reader = new VehicleReader(folder);
        (Folder, Data, Pieces, Decorations) = (folder, reader.Data, reader.Pieces, reader.Decorations);
        (Paints, Repairs) = (reader.ReadPaints(), reader.ReadRepairs());

        var basics = Pieces.Where(piece => !piece.IsExtra).ToList();
        var parts = reader.ReadParts().ToDictionary(part => part.Name, part => basics.FindAll(piece => piece.IsOn(part)));
        void Compose(string name, IEnumerable<Layer> layers) =>
            reader.Drawing.Add(name, layers.Where(layer => layer.IsShownAtRest).Select(VehicleDrawing.Use));

        var whole = Pieces.Where(piece => piece is not DecorationPiece).ToList();
        Compose(WholePicture, whole.SelectMany(piece => piece.Layers(0)));
        Compose(ParkedPicture, whole.Where(piece => piece.Name != SolidPiece.Driver).SelectMany(piece => piece.Layers(0)));
        Compose(XRayPicture, basics.SelectMany(piece => piece.XRayLayers));
        foreach (var (name, pieces) in parts)
        {
            Compose(VehiclePart.BrokenPictureName(name), pieces.SelectMany(piece => piece.BrokenLayers));
            Compose(VehiclePart.NewPictureName(name), pieces.SelectMany(piece => piece.Layers(0)));
        }

        Piece sample = RunsOnTracks
            ? new TrackPiece(GearSample, new Rect(0, 0, 380, 210), reader.Drawing)
            : new WheelPiece(GearSample, Vector2.Zero, radius: 120, reader.Drawing);
        for (var style = 0; style < VehicleSlots.Styles; style++)
        {
            Compose(GearSample + style, sample.Layers(style));
        }

        _unpainted = reader.Drawing.ToSheet();
        _rig = new Lazy<SkeletonData>(() => VehicleRig.Build(this, Data));
        Parts = [.. parts.Select(part => new VehiclePart(part.Key, part.Value, Sheet))];
    }

    public string Folder { get; }

    /// <summary>The drawing in its first paint, with its markers.</summary>
    public ArtSheet Sheet => Painted(0);

    /// <summary>The whole mended machine as one picture, with Brumo at the wheel.</summary>
    public Sprite Icon => Sheet[WholePicture];

    /// <summary>The same with nobody in it, for screens on which Brumo stands beside it.</summary>
    public Sprite Parked => Sheet[ParkedPicture];

    public Rect Bounds => Icon.Bounds;

    public SkeletonData Rig => _rig.Value;

    public bool RunsOnTracks => Pieces.Any(piece => piece is TrackPiece);

    /// <summary>Where the exhaust comes out.</summary>
    public Vector2 SmokePoint => Sheet.Point("smoke");

    /// <summary>Where the working tool strikes.</summary>
    public Vector2 ToolPoint => Sheet.Point("tool");

    internal DataNode Data { get; }

    internal IReadOnlyList<Piece> Pieces { get; }

    internal IReadOnlyList<VehiclePart> Parts { get; }

    internal IReadOnlyList<Repair> Repairs { get; }

    internal IReadOnlyList<(string Paint, string Trim)> Paints { get; }

    internal IReadOnlyList<string> Decorations { get; }

    internal Sprite XRay => Finishes.InXRayColors(_unpainted)[XRayPicture];

    /// <summary>The broken skin, with the slots of the parts that come off.</summary>
    internal VehicleSpineSlot BrokenLook => new() { skinName = VehicleSlots.BrokenSkin, spineSlotDatas = [.. Parts.SelectMany(part => part.BrokenSlots)] };

    /// <summary>Mended, but with none of its parts on yet.</summary>
    internal VehicleSpineSlot StrippedLook => NewLook(Pieces
        .Where(piece => !piece.IsExtra && !Parts.Any(part => part.Pieces.Contains(piece)))
        .Select(piece => VehicleSlots.New(piece, 0)));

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

    private static VehicleSpineSlot NewLook(IEnumerable<string> slotStarts) =>
        new() { skinName = VehicleSlots.NewSkin, spineSlotDatas = VehicleSlots.StartingWith(slotStarts) };
}
