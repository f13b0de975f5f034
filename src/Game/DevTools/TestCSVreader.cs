namespace VORN.Helpers;

/// <summary>Parses one CSV asset at its start, to see that it can be.</summary>
public sealed class TestCSVreader : Component
{
    /// <summary>The asset's path.</summary>
    internal string file = "";

    protected override void Start()
    {
        CSVReader.Read(AssetFiles.ReadText(file));
        Log.Info("1");
    }
}
