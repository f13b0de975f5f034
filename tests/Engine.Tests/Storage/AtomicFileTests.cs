namespace Brumo.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_that_fails_leaves_no_part_of_itself_behind()
    {
        // A folder that is not empty cannot be replaced: the content is written in full, and then refused.
        Directory.CreateDirectory(_folder.PathOf("save/inside"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(_folder.PathOf("save"), new byte[64 * 1024]));

        Assert.Equal([_folder.PathOf("save")], Directory.GetFileSystemEntries(_folder.Root));
    }
}
