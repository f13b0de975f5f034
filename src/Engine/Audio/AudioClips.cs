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

    /// <summary>Adds the clips in and below a folder, in place of any known ones with the same keys.</summary>
    public static void AddFolder(string folder)
    {
        Known.Folders.Remove(folder);
        Known.Folders.Add(folder);
        Known.Scan();
    }

    public static void RemoveFolder(string folder)
    {
        Known.Folders.Remove(folder);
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

        public List<string> Folders { get; } = [AssetFiles.FullPath("effects"), AssetFiles.FullPath("music"), AssetFiles.FullPath("voices")];

        public Dictionary<string, string> Paths { get; } = [];

        public Dictionary<string, AudioClip> Loaded { get; } = [];

        public void Scan()
        {
            Paths.Clear();
            Loaded.Clear();
            foreach (var folder in Folders.Where(Directory.Exists))
            {
                foreach (var path in Directory.EnumerateFiles(folder, Pattern, SearchOption.AllDirectories))
                {
                    Paths[Path.GetFileNameWithoutExtension(path)] = path;
                }
            }
        }
    }
}
