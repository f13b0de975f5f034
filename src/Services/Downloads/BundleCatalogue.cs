namespace Brumo.Services;

/// <summary>The catalogue.json of a content source: which bundles it has, and what each must be when it arrives.</summary>
internal sealed class BundleCatalogue
{
    public const string FileName = "catalogue.json";

    public List<Entry> bundles = [];

    /// <exception cref="ServiceException">There is no catalogue, or the bundle is not in it.</exception>
    public static Entry Find(string? catalogue, string bundle)
    {
        if (catalogue is null || !Json.TryRead<BundleCatalogue>(catalogue, out var parsed))
        {
            throw new ServiceException($"{FileName} is missing or damaged.");
        }

        var entry = parsed.bundles.Find(candidate => candidate.name == bundle)
            ?? throw new ServiceException($"{FileName} has no bundle \"{bundle}\".");
        return DataFolder.IsPlainFileName(entry.file)
            ? entry
            : throw new ServiceException($"{FileName}: the file of \"{bundle}\" is not a plain file name.");
    }

    internal sealed class Entry
    {
        public string name = "";
        public string file = "";
        public long size = 0;
        public string sha256 = "";
    }
}
