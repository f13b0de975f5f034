/*
 * Checks how voice bundles are fetched, verified, cached and used, along with remote values, the
 * country lookup and the logging of a download step. Serving publishes an archive and a catalogue
 * on a local server, and From builds a BundleDownloads over this test's cache folder. Creating one
 * also takes up the languages already cached, so a second call to From plays the part of the next
 * start of the game. Most download tests start French, wait with Test.Finish and then look at the
 * clips, the reported size and the files left in the cache.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Brumo.Game.Tests;

public sealed class DownloadTests : ServicesTest
{
    /// <summary>
    /// The ending names the language: a clip ending in _German is not taken from the French folder.
    /// </summary>
    private const string Clip = "Hello_French";
    private const string DanglingLink = "dangling link";

    private string Cache => Folder.PathOf("cache");

    [Fact]
    public void A_bundle_arrives_over_http_and_is_there_without_the_network_ever_after()
    {
        using var server = Serving(Zip($"{Clip}.ogg"));
        var downloads = From(server);
        Assert.True(downloads.GetDownloadSize("French") > 0);

        var download = downloads.Start("French");
        // Asking again during a download returns the same one; the request list at the end
        // confirms that the archive was fetched once.
        Assert.Same(download, downloads.Start("French"));
        Test.Finish(download.Completion);
        Assert.Equal((1f, 0L, true), (download.Progress, downloads.GetDownloadSize("French"), AudioClips.Exists(Clip)));

        // Makes the game forget the folder while its files stay on disk, as after a restart, so
        // the clip can only come back through the cache.
        AudioClips.RemoveFolder(Path.Combine(Cache, "French"));
        var nextRun = From(server, offline: true);
        Test.Finish(nextRun.Start("French").Completion);
        Assert.True(AudioClips.Exists(Clip));

        nextRun.ClearCache("French");
        Assert.False(AudioClips.Exists(Clip));
        // With the cache cleared and no network, there is nowhere left to get the bundle from.
        Assert.Throws<ServiceException>(() => Test.Finish(nextRun.Start("French").Completion));
        // The complete traffic of both runs: one catalogue and one archive, and nothing from the
        // offline run.
        Assert.Equal(["/content/catalogue.json", "/content/French.zip"], server.Requests);
    }

    [Theory]
    [InlineData("changed", "checksum")]
    [InlineData("missing", "missing")]
    [InlineData("not a zip", "")]
    [InlineData("entry outside", "outside")]
    [InlineData("file outside", "plain file name")]
    [InlineData("stalled", "No answer")]
    [InlineData("zip bomb", "unpacks to more than")]
    [InlineData("endless", "larger than the")]
    [InlineData("endless catalogue", "catalogue.json is larger than")]
    [InlineData("promises gigabytes", "more than a bundle of voices may be")]
    [InlineData("empty", "holds no voices")]
    public void A_bad_download_fails_and_leaves_nothing_behind(string fault, string message)
    {
        var archive = fault switch
        {
            "not a zip" => new byte[100],
            "entry outside" => Zip($"{Clip}.ogg", "../../prefs.json"),
            "zip bomb" => Zip([$"{Clip}.ogg"], bytes: 4 * 1024 * 1024),
            "empty" => Zip([], bytes: 0),
            _ => Zip("a_French.ogg", "b_French.ogg"),
        };
        // This name goes into the catalogue only. Serving always stores the archive as French.zip,
        // so Gone.zip leads nowhere.
        var file = fault switch { "file outside" => "../French.zip", "missing" => "Gone.zip", _ => "French.zip" };
        // 4L << 30 is 4 GiB, promised by the catalogue for an archive that is really small.
        using var server = Serving(archive, file, size: fault == "promises gigabytes" ? 4L << 30 : null);
        // Done after Serving has computed the checksum, so the catalogue still describes the bytes
        // before the change. For the other rows, XOR with 0 alters nothing.
        archive[^1] ^= (byte)(fault == "changed" ? 1 : 0);
        server.StallsOn = fault == "stalled" ? "/content/French.zip" : null;
        server.EndlessOn = fault switch { "endless" => "/content/French.zip", "endless catalogue" => "/content/catalogue.json", _ => null };
        // Half a second keeps the stalled row quick; the other rows get a minute, so that they
        // fail for their own reason and not for lack of time.
        var downloads = From(server, seconds: fault == "stalled" ? 0.5 : 60);

        var failure = Assert.Throws<ServiceException>(() => Test.Finish(downloads.Start("French").Completion));

        Assert.Contains(message, failure.Message);
        // A size above 0 means that the language still counts as not downloaded and can be tried
        // again.
        Assert.True(downloads.GetDownloadSize("French") > 0);
        // Passes when the cache folder is missing or empty, so a forgotten working folder fails it
        // too.
        Assert.False(Directory.Exists(Cache) && Directory.EnumerateFileSystemEntries(Cache).Any());
        Assert.False(File.Exists(Folder.PathOf("prefs.json")));
    }

    [Theory]
    [MemberData(nameof(BadClips.Kinds), MemberType = typeof(BadClips))]
    public void A_bundle_with_a_clip_that_is_not_a_whole_short_line_is_refused_and_the_english_voices_are_kept(string kind)
    {
        // One good clip travels with the bad one, to show that the bundle is refused as a whole.
        using var server = Serving(Zip(("Bonjour_French.ogg", BadClips.Good), ($"{Clip}.ogg", BadClips.Make(kind))));
        var downloads = From(server);

        var failure = Assert.Throws<ServiceException>(() => Test.Finish(downloads.Start("French").Completion));

        Assert.Contains($"{Clip}.ogg {BadClips.Reason(kind)}", failure.Message);
        Assert.True(downloads.GetDownloadSize("French") > 0);
        Assert.False(Directory.Exists(Cache) && Directory.EnumerateFileSystemEntries(Cache).Any());
        // Not even the good French clip may be usable, while the English line shipped with the
        // game still is.
        Assert.Equal((false, true), (AudioClips.Exists("Bonjour_French"), AudioClips.Exists("VoiceBrumo_0050_English")));
    }

    [Theory]
    [MemberData(nameof(BadClips.ByHeader), MemberType = typeof(BadClips))]
    [InlineData(DanglingLink)]
    public void A_cached_language_with_a_damaged_clip_is_dropped_at_the_next_start_and_fetched_again_when_chosen(string kind)
    {
        // Fills the cache by hand, since a download would have refused the damaged clip.
        var folder = Directory.CreateDirectory(Path.Combine(Cache, "French")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "Bonjour_French.ogg"), BadClips.Good);
        var damaged = Path.Combine(folder, $"{Clip}.ogg");
        if (kind == DanglingLink)
        {
            // The link's target does not exist: the folder lists the clip, but opening it fails.
            File.CreateSymbolicLink(damaged, Path.Combine(folder, "gone.ogg"));
        }
        else
        {
            File.WriteAllBytes(damaged, BadClips.Make(kind));
        }

        using var server = Serving(Zip($"{Clip}.ogg"));

        // Creating the object is what checks the cache: the warning and the deletion below come
        // before any download is started.
        var downloads = From(server);

        var reason = kind == DanglingLink ? "Could not find file" : BadClips.Reason(kind);
        Assert.Contains(Warnings, warning => warning.Contains("voices of French are deleted") && warning.Contains(reason));
        // The whole folder goes, the undamaged clip included, so that the language is fetched
        // again complete.
        Assert.Equal((false, false), (Directory.Exists(folder), AudioClips.Exists("Bonjour_French")));
        Assert.True(downloads.GetDownloadSize("French") > 0);
        Test.Finish(downloads.Start("French").Completion);
        Assert.True(AudioClips.Exists(Clip));
    }

    [Fact]
    public void A_bundle_gives_the_voices_of_its_language_and_never_stands_in_for_a_sound_of_the_game()
    {
        // A sound effect, a loop and an English line, all names that the game already ships.
        string[] gameSounds = ["alarm_01", "LoadingLoop", "VoiceBrumo_0050_English"];
        using var server = Serving(Zip([$"{Clip}.ogg", .. gameSounds.Select(key => $"{key}.ogg")]));
        var failure = Assert.Throws<ServiceException>(() => Test.Finish(From(server).Start("French").Completion));
        Assert.Contains("\"alarm_01.ogg\" is not a voice", failure.Message);

        // A cache that an earlier version filled with whatever its bundles held.
        foreach (var bundle in new[] { "French", "English" })
        {
            var folder = Directory.CreateDirectory(Path.Combine(Cache, bundle)).FullName;
            // The files all hold the same good sound, so only the name and the folder can decide
            // which are accepted.
            Array.ForEach([Clip, "Hello_German", .. gameSounds], key => File.WriteAllBytes(Path.Combine(folder, $"{key}.ogg"), BadClips.Good));
        }

        From(server, offline: true);

        // The cached English folder holds a line with a fitting name, yet even that one must load
        // from the game's own files.
        Assert.All(gameSounds, key => Assert.StartsWith(AssetFiles.Root, AudioClips.Load(key).Path));
        Assert.Equal((true, false), (AudioClips.Exists(Clip), AudioClips.Exists("Hello_German")));
    }

    [Fact]
    public void Two_copies_that_fetch_one_language_at_once_both_end_with_it_and_spare_each_others_files()
    {
        using var server = Serving(Zip($"{Clip}.ogg"));
        // Stands for the unfinished work of another running copy, which neither download may use
        // or delete.
        var othersWork = Directory.CreateDirectory(Path.Combine(Cache, ".partial-French")).FullName;
        File.WriteAllText(Path.Combine(othersWork, "bundle.zip"), "half of it");

        // Two separate objects, so the sharing of one download within an object does not help:
        // both really work on the same cache at once.
        var (first, second) = (From(server).Start("French"), From(server).Start("French"));
        Test.Finish(Task.WhenAll(first.Completion, second.Completion));

        Assert.True(AudioClips.Exists(Clip));
        // In ordinal order the dot sorts before the letters. Only the other copy's folder and the
        // finished language may remain, with no working folder of these two.
        Assert.Equal([".partial-French", "French"], Directory.GetDirectories(Cache).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("half of it", File.ReadAllText(Path.Combine(othersWork, "bundle.zip")));
    }

    [Fact]
    public void What_a_download_cut_off_long_ago_left_behind_is_deleted_and_a_younger_one_is_kept()
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var (old, young) = (Leftover(".partial-French-1", start), Leftover(".partial-French-2", start.AddHours(12)));

        // The current time is passed in, which makes the ages exact: 30 hours for the first
        // folder, deleted, and 18 hours for the second, kept.
        new BundleCache(Cache).DeleteLeftovers(start.AddHours(30));

        Assert.Equal((false, true), (Directory.Exists(old), Directory.Exists(young)));
    }

    [Fact]
    public void Remote_values_may_be_objects_or_texts_and_a_missing_file_is_a_fetch_of_nothing()
    {
        using var server = new LoopbackServer();
        var remote = new LocalRemoteConfig(new WebSource(new Uri(server.Address)));
        // The server has no configuration file yet, and the fetch still counts as a success.
        Test.Finish(remote.Fetch(TimeSpan.Zero));
        Assert.Equal(LastFetchStatus.Success, remote.LastFetchStatus);

        server.Put("/remote-config.json", """{"a": {"x":1}, "b": "{\"x\":1}"}""");
        Test.Finish(remote.Fetch(TimeSpan.Zero));
        // Fetched values stay out of sight until Activate is called.
        Assert.Empty(remote.AllValues);
        Test.Finish(remote.Activate());
        // The object under "a" and the text under "b" come out as the same JSON string.
        Assert.Equal(["""{"x":1}""", """{"x":1}"""], remote.AllValues.Values.Select(value => value.StringValue));
    }

    [Theory]
    [InlineData("203.0.113.7\n", "UA", 2)]
    [InlineData("../admin?x=", null, 1)]
    public void The_country_lookup_passes_on_nothing_but_an_address(string answer, string? expected, int requests)
    {
        using var server = new LoopbackServer();
        server.Put("/ip", answer);
        // The path has no line break in it, so the lookup finds it only if the newline after the
        // address has been trimmed.
        server.Put("/geo/203.0.113.7/json/", """{"country_code": "UA"}""");
        string? country = null;

        Test.Finish(LocationUtility.GetCountry($"{server.Address}/ip", $"{server.Address}/geo", code => country = code));

        // The second answer is no address, so the lookup ends after one request, without asking
        // for a country.
        Assert.Equal((expected, requests), (country, server.Requests.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_download_step_logs_its_end_and_a_failed_one_names_its_download(bool fails)
    {
        // Replaces the download service with one whose downloads are over before the caller sees
        // them, so two frames are enough.
        Test.Engine.Services.Add<IDownloads>(new Answering(fails));
        var operation = new VORN.Product.Adressables.AddressableObject();
        var outcomes = new List<bool>();
        operation.LoadCompleted += _ => outcomes.Add(true);
        operation.LoadFailed += _ => outcomes.Add(false);

        operation.StartLoad(new Node("Owner").Add(new RectClip()), "German", ["German"]);
        Test.Run(2);

        // Exactly one of the two events must come, and only once.
        Assert.Equal([!fails], outcomes);
        Assert.Equal(1, Test.Logged.Count(line => line == (LogLevel.Info, "cancellationOperation Dispose")));
        Assert.Equal(fails ? ["handle = German, Exception = Cut off.", "The download of \"German\" failed: Cut off."] : [], Test.Errors);
    }

    private string Leftover(string name, DateTime written)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Cache, name)).FullName;
        // Creating the folder stamps it with the current time, so the age that the test wants is
        // set afterwards.
        Directory.SetLastWriteTimeUtc(folder, written);
        return folder;
    }

    /// <summary>A bundle whose entries each hold a good line.</summary>
    private static byte[] Zip(params string[] entries) => Zip([.. entries.Select(name => (name, BadClips.Good))]);

    /// <param name="bytes">The size of each entry, all zeros.</param>
    private static byte[] Zip(string[] entries, int bytes) => Zip([.. entries.Select(name => (name, new byte[bytes]))], CompressionLevel.Optimal);

    /// <summary>Stores the entries as they are: sounds barely pack, and a long one that did would be refused for that alone.</summary>
    private static byte[] Zip(params (string Name, byte[] Content)[] entries) => Zip(entries, CompressionLevel.NoCompression);

    /// <summary>
    /// The archive writes its directory when it is disposed, so the bytes are taken only after the
    /// using block; ToArray also works on the stream that this closes. An entry has to be closed
    /// before the next one is created, hence the using inside the loop.
    /// </summary>
    private static byte[] Zip((string Name, byte[] Content)[] entries, CompressionLevel level)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var entry = zip.CreateEntry(name, level).Open();
                entry.Write(content);
            }
        }

        return archive.ToArray();
    }

    /// <param name="size">What the catalogue says the archive weighs, if not its true size.</param>
    private static LoopbackServer Serving(byte[] archive, string file = "French.zip", long? size = null)
    {
        var server = new LoopbackServer { Files = { ["/content/French.zip"] = archive } };
        // Hashes the archive as it is now; a later change to the bytes makes the download fail its
        // checksum.
        var checksum = Convert.ToHexStringLower(SHA256.HashData(archive));
        server.Put(
            "/content/catalogue.json",
            $$"""{"bundles": [{"name": "French", "file": "{{file}}", "size": {{size ?? archive.Length}}, "sha256": "{{checksum}}"}]}""");
        return server;
    }

    /// <summary>
    /// Calls within one test share the cache folder but not the object. The offline flag affects
    /// only the reachability, so a cached language still works.
    /// </summary>
    private BundleDownloads From(LoopbackServer server, bool offline = false, double seconds = 60)
    {
        var source = ContentSource.At($"{server.Address}/content", Ambient.Service<DataFolder>());
        var shipped = new FolderSource(AssetFiles.FullPath("bundles"));
        return new(source, shipped, new BundleCache(Cache), new LocalReachability(offline, source), "English")
        {
            TimeLimit = TimeSpan.FromSeconds(seconds),
        };
    }

    /// <summary>Ends every download at once, well or with an error.</summary>
    private sealed class Answering(bool fails) : IDownloads
    {
        /// <summary>
        /// Any size above 0 marks the bundle as still to be fetched.
        /// </summary>
        public long GetDownloadSize(string bundle) => 1;

        /// <summary>
        /// Progress is full even when the download fails, so the caller has to go by Completion to
        /// tell the outcome.
        /// </summary>
        public Download Start(string bundle) =>
            new() { Progress = 1, Completion = fails ? Task.FromException(new ServiceException("Cut off.")) : Task.CompletedTask };

        public void ClearCache(string bundle)
        {
        }
    }
}
