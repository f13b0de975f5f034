namespace Brumo.Scenes;

/// <summary>A piece that the child takes off and puts back, with everything that is mounted on it.</summary>
internal sealed record VehiclePart(string Name, IReadOnlyList<Piece> Pieces, ArtSheet Sheet)
{
    public Sprite BrokenPicture => Sheet[BrokenPictureName(Name)];

    public Sprite NewPicture => Sheet[NewPictureName(Name)];

    /// <summary>The new part in see-through blue, to show where it is missing.</summary>
    public Sprite Blueprint => Finishes.InXRayColors(Sheet)[NewPictureName(Name)];

    public List<SpineSlotData> BrokenSlots => VehicleSlots.StartingWith(Pieces.Select(VehicleSlots.Broken));

    public List<SpineSlotData> NewSlots => VehicleSlots.StartingWith(Pieces.Select(piece => VehicleSlots.New(piece, 0)));

    public static string BrokenPictureName(string part) => $"{part}.broken-part";

    public static string NewPictureName(string part) => $"{part}.new-part";
}
