namespace Brumo.Engine;

/// <summary>The files of the assets folder, by their path inside it with forward slashes.</summary>
public static class AssetFiles
{
    private const string FolderName = "assets";

    public static string Root => GameEngine.Current.Options.AssetRoot;

    /// <summary>Finds the assets folder beside the program, or above it when it runs from a build folder.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new AssetException($"The game's \"{FolderName}\" folder is missing from {AppContext.BaseDirectory}.");
    }

    public static string FullPath(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(Existing(path));

    public static Stream Open(string path) => File.OpenRead(Existing(path));

    /// <summary>The matching files of a folder, in name order; none if the folder is missing.</summary>
    public static List<string> List(string folder, string pattern = "*", bool recursive = false)
    {
        var depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var files = Directory.Exists(FullPath(folder)) ? Directory.GetFiles(FullPath(folder), pattern, depth) : [];
        return [.. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    private static string Existing(string path) => Exists(path) ? FullPath(path) : throw new AssetException($"The asset {path} is missing.");
}
