using System.IO.Compression;
using System.Security.Cryptography;

namespace Brumo.Game.Tests;

public sealed class DownloadTests : ServicesTest
{
    private const string Clip = "Hello_French";

    private string Cache => Folder.PathOf("cache");

    [Fact]
    public void A_bundle_arrives_over_http_and_is_there_without_the_network_ever_after()
    {
        using var server = Serving(Zip($"{Clip}.ogg"));
        var downloads = From(server);
        Assert.True(downloads.GetDownloadSize("French") > 0);

        var download = downloads.Start("French");
        Assert.Same(download, downloads.Start("French"));
        Test.Finish(download.Completion);
        Assert.Equal((1f, 0L, true), (download.Progress, downloads.GetDownloadSize("French"), AudioClips.Exists(Clip)));

        AudioClips.RemoveFolder(Path.Combine(Cache, "French"));
        var nextRun = From(server, offline: true);
        Test.Finish(nextRun.Start("French").Completion);
        Assert.True(AudioClips.Exists(Clip));

        nextRun.ClearCache("French");
        Assert.False(AudioClips.Exists(Clip));
        Assert.Throws<ServiceException>(() => Test.Finish(nextRun.Start("French").Completion));
        Assert.Equal(["/content/catalogue.json", "/content/French.zip"], server.Requests);
    }

    [Theory]
    [InlineData("changed", "checksum")]
    [InlineData("missing", "missing")]
    [InlineData("not a zip", "")]
    [InlineData("entry outside", "outside")]
    [InlineData("file outside", "plain file name")]
    [InlineData("stalled", "No answer")]
    public void A_bad_download_fails_and_leaves_nothing_behind(string fault, string message)
    {
        var archive = fault == "not a zip" ? new byte[100] : Zip("a.ogg", fault == "entry outside" ? "../../prefs.json" : "b.ogg");
        var file = fault switch { "file outside" => "../French.zip", "missing" => "Gone.zip", _ => "French.zip" };
        using var server = Serving(archive, file);
        archive[^1] ^= (byte)(fault == "changed" ? 1 : 0);
        server.StallsOn = fault == "stalled" ? "/content/French.zip" : null;
        var downloads = From(server, seconds: fault == "stalled" ? 0.5 : 60);

        var failure = Assert.Throws<ServiceException>(() => Test.Finish(downloads.Start("French").Completion));

        Assert.Contains(message, failure.Message);
        Assert.True(downloads.GetDownloadSize("French") > 0);
        Assert.False(Directory.Exists(Cache) && Directory.EnumerateFileSystemEntries(Cache).Any());
        Assert.False(File.Exists(Folder.PathOf("prefs.json")));
    }

    [Fact]
    public void Remote_values_may_be_objects_or_texts_and_a_missing_file_is_a_fetch_of_nothing()
    {
        using var server = new LoopbackServer();
        var remote = new LocalRemoteConfig(new WebSource(new Uri(server.Address)));
        Test.Finish(remote.Fetch(TimeSpan.Zero));
        Assert.Equal(LastFetchStatus.Success, remote.LastFetchStatus);

        server.Put("/remote-config.json", """{"a": {"x":1}, "b": "{\"x\":1}"}""");
        Test.Finish(remote.Fetch(TimeSpan.Zero));
        Assert.Empty(remote.AllValues);
        Test.Finish(remote.Activate());
        Assert.Equal(["""{"x":1}""", """{"x":1}"""], remote.AllValues.Values.Select(value => value.StringValue));
    }

    [Theory]
    [InlineData("203.0.113.7\n", "UA", 2)]
    [InlineData("../admin?x=", null, 1)]
    public void The_country_lookup_passes_on_nothing_but_an_address(string answer, string? expected, int requests)
    {
        using var server = new LoopbackServer();
        server.Put("/ip", answer);
        server.Put("/geo/203.0.113.7/json/", """{"country_code": "UA"}""");
        string? country = null;

        Test.Finish(LocationUtility.GetCountry($"{server.Address}/ip", $"{server.Address}/geo", code => country = code));

        Assert.Equal((expected, requests), (country, server.Requests.Count));
    }

    private static byte[] Zip(params string[] entries)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Array.ForEach(entries, name => zip.CreateEntry(name));
        }

        return bytes.ToArray();
    }

    private static LoopbackServer Serving(byte[] archive, string file = "French.zip")
    {
        var server = new LoopbackServer { Files = { ["/content/French.zip"] = archive } };
        var checksum = Convert.ToHexStringLower(SHA256.HashData(archive));
        server.Put(
            "/content/catalogue.json",
            $$"""{"bundles": [{"name": "French", "file": "{{file}}", "size": {{archive.Length}}, "sha256": "{{checksum}}"}]}""");
        return server;
    }

    private BundleDownloads From(LoopbackServer server, bool offline = false, double seconds = 60)
    {
        var source = ContentSource.At($"{server.Address}/content", Ambient.Service<DataFolder>());
        var shipped = new FolderSource(AssetFiles.FullPath("bundles"));
        return new(source, shipped, new BundleCache(Cache), new LocalReachability(offline, source), "English")
        {
            TimeLimit = TimeSpan.FromSeconds(seconds),
        };
    }
}
