namespace Brumo.Scenes;

/// <summary>The vehicles' pictures for tiles, tabs and stickers. One that is not drawn yet is shown under a cover.</summary>
internal static class VehicleIcons
{
    private const int Placeholders = 2;

    public static Sprite Of(VehicleType type) => Vehicle.Exists(type) ? Vehicle.Load(type).Parked : Art.Load("lobby/tile")["covered"];

    /// <summary>Every vehicle and the coming-soon placeholders, each scaled to fill the lobby's tile.</summary>
    public static VehicleIconScriptableObject Table()
    {
        var tile = Art.Load("lobby/yard").Box("tile").Size;
        var types = new VehiclePlayIndex().Vehicles.Keys.Concat(Enumerable.Repeat(VehicleType.Empty, Placeholders));
        var rows = types.Select(type => new VehicleIconData(type, Of(type), MathEx.FitScale(Of(type).Size, tile)));
        return new VehicleIconScriptableObject { VehiclesIcons = [.. rows] };
    }
}
