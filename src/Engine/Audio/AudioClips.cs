namespace Brumo.Engine;

/// <summary>Finds sounds by key: the name of an .ogg file, without the extension, in the sound folders or in one added later.</summary>
public static class AudioClips
{
    private const string Pattern = "*.ogg";

    private static Catalogue Known => Ambient.State<Catalogue>();

    public static bool Exists(string key) => Known.Paths.ContainsKey(key);

    /// <exception cref="AssetException">There is no such clip, or its file is damaged.</exception>
    public static AudioClip Load(string key)
    {
        var known = Known;
        if (!known.Loaded.TryGetValue(key, out var clip))
        {
            var path = known.Paths.GetValueOrDefault(key) ?? throw new AssetException($"There is no sound with the key \"{key}\".");
            clip = known.Loaded[key] = new AudioClip(key, path, ReadLength(path));
        }

        return clip;
    }

    /// <summary>
    /// Adds the clips in and below a folder whose names match the pattern, in place of any added before with the same keys. The
    /// game's own sounds keep their keys: a file from outside never stands in for one of them.
    /// </summary>
    public static void AddFolder(string folder, string pattern = Pattern)
    {
        Known.Added.RemoveAll(added => added.Folder == folder);
        Known.Added.Add((folder, pattern));
        Known.Scan();
    }

    public static void RemoveFolder(string folder)
    {
        Known.Added.RemoveAll(added => added.Folder == folder);
        Known.Scan();
    }

    private static float ReadLength(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return OggHeader.ReadLength(file) ?? throw new AssetException($"{path} is not a whole Ogg Vorbis file.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"{path} cannot be read: {error.Message}", error);
        }
    }

    private sealed class Catalogue
    {
        public Catalogue() => Scan();

        private static readonly string[] BuiltInFolders = ["effects", "music", "voices"];

        public List<(string Folder, string Pattern)> Added { get; } = [];

        public Dictionary<string, string> Paths { get; } = [];

        public Dictionary<string, AudioClip> Loaded { get; } = [];

        public void Scan()
        {
            Paths.Clear();
            Loaded.Clear();
            foreach (var (key, path) in BuiltInFolders.SelectMany(folder => Files(AssetFiles.FullPath(folder), Pattern)))
            {
                Paths[key] = path;
            }

            var builtIn = Paths.Keys.ToHashSet();
            foreach (var (key, path) in Added.SelectMany(added => Files(added.Folder, added.Pattern)).Where(file => !builtIn.Contains(file.Key)))
            {
                Paths[key] = path;
            }
        }

        private static IEnumerable<(string Key, string Path)> Files(string folder, string pattern) => Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(path => (Path.GetFileNameWithoutExtension(path), path))
            : [];
    }
}
