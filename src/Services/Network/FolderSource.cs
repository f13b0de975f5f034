/*
 * Opens files by name from one folder; a missing file gives null, which ReadTextAsync passes on to
 * its caller.
 */
namespace Brumo.Services;

/// <summary>Content in a folder on this computer.</summary>
public sealed class FolderSource(string folder) : ContentSource
{
    public override bool IsLocal => true;

    public string PathOf(string name) => Path.Combine(folder, name);

    public override Task<Stream?> OpenAsync(string name, CancellationToken token) =>
        Task.FromResult<Stream?>(File.Exists(PathOf(name)) ? File.OpenRead(PathOf(name)) : null);
}
