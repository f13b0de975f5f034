using System.IO.Compression;

namespace Brumo.Services;

/// <summary>Unpacked bundles, a folder each. A folder appears under its name only when it is complete.</summary>
public sealed class BundleCache(string root)
{
    private const string PartialPrefix = ".partial-";

    public IEnumerable<string> Bundles => Directory.Exists(root)
        ? Directory.GetDirectories(root).Select(folder => Path.GetFileName(folder)).Where(name => !name.StartsWith(PartialPrefix))
        : [];

    public string FolderOf(string bundle) => DataFolder.IsPlainFileName(bundle)
        ? Path.Combine(root, bundle)
        : throw new ServiceException($"\"{bundle}\" is not the name of a bundle.");

    public bool Has(string bundle) => Directory.Exists(FolderOf(bundle));

    /// <summary>Unpacks a zip archive of plain files.</summary>
    public void Add(string bundle, Stream archive)
    {
        var partial = FolderOf(PartialPrefix + bundle);
        Delete(partial);
        try
        {
            Directory.CreateDirectory(partial);
            using var zip = new ZipArchive(archive);
            foreach (var entry in zip.Entries)
            {
                Unpack(entry, partial);
            }

            Directory.Move(partial, FolderOf(bundle));
        }
        finally
        {
            Delete(partial);
        }
    }

    public void Remove(string bundle) => Delete(FolderOf(bundle));

    private static void Unpack(ZipArchiveEntry entry, string folder)
    {
        if (!DataFolder.IsPlainFileName(entry.FullName))
        {
            throw new InvalidDataException($"The entry \"{entry.FullName}\" would lie outside its folder.");
        }

        entry.ExtractToFile(Path.Combine(folder, entry.FullName));
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
