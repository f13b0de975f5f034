namespace Brumo.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <exception cref="IOException">The content is not on disk; the file holds what it held before, and nothing is left beside it.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var (file, temporary) = CreateTemporary(path);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // On a full disk the part that was written would take the room that the next try needs.
            TryDelete(temporary);
            throw;
        }
    }

    // The first free name of path.tmp, path.tmp-2, path.tmp-3 and so on, so that nothing left under one, a folder say, stops the
    // write. A file or link left by an earlier write is removed. The file is made new, so a link in its place is never followed.
    private static (FileStream File, string Name) CreateTemporary(string path)
    {
        for (var number = 1; ; number++)
        {
            var name = number == 1 ? path + TemporarySuffix : $"{path}{TemporarySuffix}-{number}";
            if (!Directory.Exists(name))
            {
                TryDelete(name);
            }

            try
            {
                return (new FileStream(name, FileMode.CreateNew, FileAccess.Write), name);
            }
            catch (IOException) when (Path.Exists(name))
            {
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }
}
