namespace Brumo.Services;

/// <summary>A place that files are fetched from. Its calls block, so they belong on a background thread.</summary>
public abstract class ContentSource
{
    private const int MaxTextBytes = 1024 * 1024;
    private const int ChunkSize = 32 * 1024;

    public abstract bool IsLocal { get; }

    /// <summary>The source for an http(s) address or a folder; a relative folder lies in the data folder.</summary>
    public static ContentSource At(string location, DataFolder data) =>
        WebAddress.TryParse(location, out var address) ? new WebSource(address) : new FolderSource(Path.Combine(data.Root, location));

    /// <summary>The file's content, or null when the source has no such file.</summary>
    public abstract Task<Stream?> OpenAsync(string name, CancellationToken token);

    /// <summary>A small text file's content, or null when the source has no such file.</summary>
    /// <exception cref="InvalidDataException">The file is larger than a text of settings can be.</exception>
    public async Task<string?> ReadTextAsync(string name, CancellationToken token)
    {
        await using var stream = await OpenAsync(name, token).ConfigureAwait(false);
        if (stream is null)
        {
            return null;
        }

        using var text = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, token).ConfigureAwait(false) is var count and > 0)
        {
            if (text.Length + count > MaxTextBytes)
            {
                throw new InvalidDataException($"{name} is larger than the {MaxTextBytes} bytes that it may be.");
            }

            text.Write(chunk, 0, count);
        }

        text.Position = 0;
        return await new StreamReader(text).ReadToEndAsync(token).ConfigureAwait(false);
    }
}
