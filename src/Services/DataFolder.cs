namespace Brumo.Services;

/// <summary>The folder that holds everything one installation writes: the save, the logs, the settings and downloads.</summary>
public sealed class DataFolder
{
    private const string DefaultName = "BrumosGarage";

    /// <param name="path">Null for the platform's per-user application data folder.</param>
    public DataFolder(string? path = null)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Root = Path.GetFullPath(path ?? Path.Combine(userData, DefaultName));
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // There is no log yet. Each file reports for itself that it cannot be written.
        }
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether a name from outside can be used as a file's name without leading out of its folder.</summary>
    public static bool IsPlainFileName(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;
}
