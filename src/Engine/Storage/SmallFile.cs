namespace Brumo.Engine;

/// <summary>
/// Reads a file that is small by nature, such as a save or a settings file, without trusting what lies under its name: a file that
/// is far too large is refused before it is read, and one that is not a regular file is never opened, since a named pipe would
/// wait for a writer for ever and a device could be endless.
/// </summary>
public static class SmallFile
{
    /// <summary>The whole content, at most <paramref name="maxBytes"/> long; none for an empty file and for anything that is not a regular file.</summary>
    /// <exception cref="InvalidDataException">The file is larger than it may be.</exception>
    /// <exception cref="IOException">There is nothing to read under the name, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        var info = Resolved(new FileInfo(path));
        if (!info.Exists)
        {
            throw new IOException(Directory.Exists(path) ? $"{path} is a folder, not a file." : $"{path} is not there, or is a link to nothing.");
        }

        // Named pipes, devices and sockets give no size, and are never opened.
        if (info.Length == 0)
        {
            return [];
        }

        if (info.Length > maxBytes)
        {
            throw TooLarge(path, maxBytes);
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[maxBytes + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length > maxBytes ? throw TooLarge(path, maxBytes) : content[..length];
    }

    /// <summary>The content as text, decoded as <see cref="File.ReadAllText(string)"/> decodes it.</summary>
    /// <exception cref="InvalidDataException">There was nothing to read.</exception>
    public static string ToText(string path, byte[] content) => content.Length > 0
        ? new StreamReader(new MemoryStream(content)).ReadToEnd()
        : throw new InvalidDataException($"{path} is empty, or is not a regular file.");

    // A link's own size is that of the name it holds.
    private static FileInfo Resolved(FileInfo file) =>
        file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;

    private static InvalidDataException TooLarge(string path, int maxBytes) =>
        new($"{path} is larger than the {maxBytes} bytes that such a file can be.");
}
