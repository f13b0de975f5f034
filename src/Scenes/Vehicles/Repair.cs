namespace Brumo.Scenes;

/// <summary>One of a vehicle's three defects: the scene that mends it, and where on which piece it is.</summary>
/// <param name="LeftOutIn">The variants of the first play that do without it.</param>
internal sealed record Repair(int Index, string Scene, Piece Piece, Vector2 Place, IReadOnlyList<string> LeftOutIn)
{
    public const string Sheet = VehicleDrawing.Kit + "defects.svg";

    /// <summary>"wire" for "Wire_02": the name of its pictures.</summary>
    public string Family => Scene.Split('_')[0].ToLowerInvariant();

    /// <summary>The mark that it leaves on the vehicle.</summary>
    public Sprite Mark => Art.Load(Sheet)[Family];

    public Sprite Icon => Art.Load(Sheet)[$"{Family}-icon"];

    public Sprite Lens => Art.Load(Sheet)[$"{Family}-lens"];

    public SpineSlotData Slot => new(VehicleSlots.Defect(Index), exactName: true);
}
