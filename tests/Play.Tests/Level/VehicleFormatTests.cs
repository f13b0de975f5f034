/*
 * Spoils one text in a temporary copy of the assets and expects loading the tractor to fail with a
 * message that points at the spot. The test copies the folders, notes the line of the right text,
 * swaps in the wrong one and only then starts an engine on the copy.
 */
namespace Brumo.Play.Tests;

/// <summary>An artist's slip in a copy of the tractor's folder is reported with its file, line and name.</summary>
public sealed class VehicleFormatTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own directory and one slip cannot
    /// leak into the next.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("assets").FullName;

    [Theory]
    [InlineData("vehicle.yaml", "exhaust, headlamp]", "exhaust, headlight]", "headlight")]
    [InlineData("vehicle.yaml", "{blade: arm}", "{blade: arm, arm: blade}", "mounted on itself")]
    [InlineData("vehicle.yaml", "flames", "flame", "\"flame\"")]
    [InlineData("vehicle.yaml", "green yellow", "gren yellow", "gren")]
    [InlineData("vehicle.yaml", "{A: [Welding_01]", "{A: [Welding_02]", "Welding_02")]
    [InlineData("vehicle.yaml", "  blade: {rotate", "  plough: {rotate", "plough")]
    [InlineData("vehicle.svg", " r=\"242\"", "", "\"r\"")]
    [InlineData("vehicle.svg", "fittings.svg#beacon", "fittings.svg#bacon", "bacon")]
    public void A_slip_is_reported_where_it_is(string file, string right, string wrong, string named)
    {
        CopyAssets("shared", "vehicles/kit", "vehicles/tractor");
        var path = Path.Combine(_root, "vehicles/tractor", file);
        var line = 1 + Array.FindIndex(File.ReadAllLines(path), text => text.Contains(right, StringComparison.Ordinal));
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));
        using var engine = new GameEngine(new EngineOptions { AssetRoot = _root });

        var failure = Assert.Throws<AssetException>(() => Vehicle.Load(VehicleType.Tractor).Rig);

        Assert.StartsWith($"vehicles/tractor/{file}", failure.Message);
        Assert.Contains($"({line}):", failure.Message);
        Assert.Contains(named, failure.Message);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Copies only the files directly inside each folder, so a nested folder has to be named
    /// itself.
    /// </summary>
    private void CopyAssets(params string[] folders)
    {
        foreach (var folder in folders)
        {
            var copy = Directory.CreateDirectory(Path.Combine(_root, folder));
            foreach (var file in new DirectoryInfo(Path.Combine(AssetFiles.Locate(), folder)).GetFiles())
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }
        }
    }
}
