/*
 * Reads a vehicle's yaml data and drawing into the pieces, paints, parts and repairs that Vehicle
 * is built from, and throws an error tied to the offending node or element when they do not fit.
 * The constructor makes the pieces and joins them, so the methods called after it can look pieces
 * up by name. ReadPaints and ReadRepairs only check and return, but ReadParts also marks pieces as
 * parts, which changes a wheel's broken layers, so it has to run before pictures or the rig are
 * made from them.
 */
using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>Turns a vehicle's drawing and data file into pieces; docs/adding-a-vehicle.md gives the format.</summary>
internal sealed class VehicleReader
{
    private const int Repairs = 3;
    private const int FewestParts = 4;
    private const int MostParts = 6;

    public VehicleReader(string folder)
    {
        Data = DataNode.Load($"{folder}/vehicle.yaml").Allow(
            "paints", "decorations", "parts", "repairs", "mounts", "pistons", "hanging", "frames", "first-play", "work", "idle", "moving");
        Drawing = new VehicleDrawing($"{folder}/vehicle");
        Finishes.Prepare(Drawing);
        Decorations = [.. OnePerStyle("decorations").Select(name => PictureIn(DecorationPiece.Sheet, name.Text, name))];
        // Drawing.Pieces was listed before anything was added, so pictures that the piece
        // constructors add to the drawing are not read back as pieces. Pieces must be set before
        // ReadJoints, which searches it by name, and Arrange then gets pieces whose mounts are
        // known.
        Pieces = [.. Drawing.Pieces.SelectMany(ReadPiece), .. DecorationPiece.Both(Decorations, Drawing)];
        ReadJoints();
        Pieces = DecorationDepth.Arrange(Pieces);
    }

    public DataNode Data { get; }

    public VehicleDrawing Drawing { get; }

    public IReadOnlyList<string> Decorations { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>
    /// Empty when the data has no first-play section, and then no repair is left out.
    /// </summary>
    private IReadOnlyList<(DataNode Key, DataNode Value)> FirstPlayVariants =>
        Data.Find("first-play")?.Allow(FirstPlay.VariantA, FirstPlay.VariantB).Entries ?? [];

    public List<(string Paint, string Trim)> ReadPaints() =>
    [
        .. OnePerStyle("paints").Select(item => item.Text.Split(' ') is [var paint, var trim] && IsColor(paint) && IsColor(trim)
            ? (paint, trim)
            : throw item.Error($"\"{item.Text}\" is not two colours of the palette, such as \"red yellow\"")),
    ];

    public List<Piece> ReadParts()
    {
        var parts = Data["parts"].Items.Select(Find<Piece>).ToList();
        // IsOn is counted over the listed parts: one match is accepted, which leaves room for the
        // part itself, and a second is refused.
        if (parts.Count is < FewestParts or > MostParts || parts.Any(part => part.IsExtra || parts.Count(part.IsOn) > 1))
        {
            throw Data["parts"].Error($"{FewestParts} to {MostParts} parts are expected, none of them mounted on another");
        }

        parts.ForEach(part => part.IsPart = true);
        foreach (var part in parts.OfType<SolidPiece>())
        {
            // Relies on the mounts and Hangs flags that ReadJoints set. A piston's foot counts as
            // a mount, so a piece that carries one does not droop; being at a piston's tip makes
            // no difference.
            part.Droops = !part.Hangs && !Pieces.Any(piece => piece.Mount == part);
        }

        return parts;
    }

    public List<Repair> ReadRepairs()
    {
        var entries = Data["repairs"].Entries;
        // ReadRepair only looks for its own scene in each variant, so without this check a
        // misspelt name would leave nothing out and go unnoticed.
        var leftOut = FirstPlayVariants.SelectMany(variant => variant.Value.Items);
        if (leftOut.FirstOrDefault(scene => Data["repairs"].Find(scene.Text) is null) is { } stranger)
        {
            throw stranger.Error($"\"{stranger.Text}\" is not one of the repairs");
        }

        return entries.Count == Repairs ? [.. entries.Select(ReadRepair)] : throw Data["repairs"].Error($"{Repairs} repairs are expected");
    }

    private static bool IsColor(string name) => Art.Load("shared/palette").Has(name);

    private static string PictureIn(string sheet, string picture, DataNode source) =>
        Art.Load(sheet).Has(picture) ? picture : throw source.Error($"{sheet} has no picture \"{picture}\"");

    private Repair ReadRepair((DataNode Scene, DataNode Piece) entry, int index)
    {
        var leftOutIn = FirstPlayVariants.Where(each => each.Value.Texts.Contains(entry.Scene.Text)).Select(each => each.Key.Text);
        // The index counts from 0 but the markers from 1: the first entry lies at "repair1".
        var place = Drawing.Point($"repair{index + 1}");
        var repair = new Repair(index, entry.Scene.Text, Find<Piece>(entry.Piece), place, [.. leftOutIn]);
        // Called for its check alone: a scene "Wire_02" needs a picture "wire" on the sheet.
        PictureIn(Repair.Sheet, repair.Family, entry.Scene);
        return repair;
    }

    private IEnumerable<Piece> ReadPiece(XElement element)
    {
        var name = (string?)element.Attribute("id");
        // A wheel's bone takes the wheel's name, so an id equal to one of the rig's own bones
        // would clash.
        if (name is null or Piece.BodyBone or Piece.RootBone)
        {
            throw Drawing.Error(element, $"a piece needs an id other than \"{Piece.BodyBone}\" and \"{Piece.RootBone}\"");
        }

        switch (element.Name.LocalName)
        {
            case "g":
                return [new SolidPiece(name, element, Drawing)];
            case "circle":
                var wheel = new WheelPiece(name, Drawing.Point(element, "cx", "cy"), Drawing.Number(element, "r"), Drawing);
                // The hub comes first because pieces run from back to front, which puts it behind
                // its wheel.
                return [wheel.Hub, wheel];
            case "rect":
                var corner = Drawing.Point(element, "x", "y");
                // Point turns y upwards, so the height is negated to go down from the top left
                // corner. A rect at (100, 900), 400 wide and 80 high, gets the corners (-750, 100)
                // and (-350, 20).
                var span = new Vector2(Drawing.Number(element, "width"), -Drawing.Number(element, "height"));
                var track = new TrackPiece(name, Rect.Between(corner, corner + span), Drawing);
                return [track.Underframe, track];
            case "line":
                return [new PistonPiece(name, Drawing.Point(element, "x1", "y1"), Drawing.Point(element, "x2", "y2"), Drawing)];
            default:
                throw Drawing.Error(element, "a piece is a group, a circle (wheel), a rect (track) or a line (piston)");
        }
    }

    private void ReadJoints()
    {
        foreach (var (name, value) in Data.Find("mounts")?.Entries ?? [])
        {
            var (piece, mount) = (Find<Piece>(name), Find<SolidPiece>(value));
            // The test sees the mounts set so far, so a loop is caught at the entry that would
            // close it: once a is on b, putting b on a throws.
            piece.Mount = mount.IsOn(piece) ? throw value.Error($"\"{piece.Name}\" would be mounted on itself") : mount;
        }

        foreach (var (name, ends) in Data.Find("pistons")?.Entries ?? [])
        {
            var piston = Find<PistonPiece>(name);
            (piston.Mount, piston.Pushed) = ends.Items is [var foot, var tip]
                ? (Find<SolidPiece>(foot), Find<SolidPiece>(tip))
                : throw ends.Error("a piston joins two pieces");
        }

        foreach (var name in Data.Find("hanging")?.Items ?? [])
        {
            Find<SolidPiece>(name).Hangs = true;
        }

        foreach (var (name, clips) in Data.Find("frames")?.Entries ?? [])
        {
            Find<SolidPiece>(name).FlipsIn = clips.Texts;
        }
    }

    /// <summary>
    /// Styles index these lists from 0, so a list of any other length is refused here.
    /// </summary>
    private IReadOnlyList<DataNode> OnePerStyle(string key) =>
        Data[key].Items is { Count: VehicleSlots.Styles } items
            ? items
            : throw Data[key].Error($"{VehicleSlots.Styles} {key} are expected");

    /// <summary>
    /// The type is filtered before the name, so a wheel named where a SolidPiece is needed fails
    /// like an unknown name.
    /// </summary>
    private T Find<T>(DataNode name)
        where T : Piece => Pieces.OfType<T>().FirstOrDefault(piece => piece.Name == name.Text)
        ?? throw name.Error($"the drawing has no piece \"{name.Text}\" of the kind that is needed here");
}
