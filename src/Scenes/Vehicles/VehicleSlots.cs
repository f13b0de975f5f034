namespace Brumo.Scenes;

/// <summary>
/// How a vehicle's slots are named: "paint2:hood/0" is the first layer of the hood in the second paint. Looks list slots by
/// the start of their names, and saved looks keep the names of the items, such as "paint2:".
/// </summary>
internal static class VehicleSlots
{
    public const int Styles = 3;
    public const string NewSkin = "new";
    public const string BrokenSkin = "broken";

    public static string Item(CustomizationRow row, int style) => $"{row.ToString().ToLowerInvariant()}{style + 1}:";

    public static string New(Piece piece, int style) => $"{Item(piece.Row, style)}{piece.Name}/";

    public static string Broken(Piece piece) => $"broken:{piece.Name}/";

    public static string Defect(int index) => $"minigame_{index + 1}";

    /// <summary>The item of a row that a look shows, counted from 0: the first, if the look shows none of that row.</summary>
    public static int StyleIn(VehicleSpineSlot? look, CustomizationRow row) =>
        Enumerable.Range(0, Styles).FirstOrDefault(style => look?.spineSlotDatas.Exists(slot => slot.slotName == Item(row, style)) ?? false);

    public static List<SpineSlotData> StartingWith(params IEnumerable<string> starts) =>
        [.. starts.Select(start => new SpineSlotData(start, exactName: false))];
}
