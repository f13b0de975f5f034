namespace Brumo.Engine;

/// <summary>The named layers that decide draw order before any order number does.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>The layer in front of all the others.</summary>
    public static string Front => Ambient.State<Table>().Names[^1];

    public static void Define(params string[] backToFront) => Ambient.State<Table>().Names = backToFront;

    internal static int IndexOf(string layer) => Array.IndexOf(Ambient.State<Table>().Names, layer) is >= 0 and var index
        ? index
        : throw new AssetException($"There is no sorting layer named \"{layer}\".");

    private sealed class Table
    {
        public string[] Names { get; set; } = [Default];
    }
}
