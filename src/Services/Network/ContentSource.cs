namespace Brumo.Services;

/// <summary>A place that files are fetched from. Its calls block, so they belong on a background thread.</summary>
public abstract class ContentSource
{
    public abstract bool IsLocal { get; }

    /// <summary>The source for an http(s) address or a folder; a relative folder lies in the data folder.</summary>
    public static ContentSource At(string location, DataFolder data) =>
        WebAddress.TryParse(location, out var address) ? new WebSource(address) : new FolderSource(Path.Combine(data.Root, location));

    /// <summary>The file's content, or null when the source has no such file.</summary>
    public abstract Task<Stream?> OpenAsync(string name, CancellationToken token);

    public async Task<string?> ReadTextAsync(string name, CancellationToken token)
    {
        await using var stream = await OpenAsync(name, token).ConfigureAwait(false);
        return stream is null ? null : await new StreamReader(stream).ReadToEndAsync(token).ConfigureAwait(false);
    }
}
