/*
 * Exercises KeyValueStore against real files in a temporary folder: when it saves, how it recovers
 * from damage, and what it does when the disk or a second copy gets in the way. SaveStage prepares
 * a finished save by opening, setting and quitting a store; the tests then spoil the folder and
 * call Open for a fresh store that has to read it. Warnings and Errors query the engine's log anew
 * at each use, so a count covers what was logged up to that point.
 */
namespace Brumo.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the file calls below are
    /// written out in full.
    /// </summary>
    private const string File = "prefs.json";

    private readonly TempFolder _folder = new();
    private readonly TestEngine _test = new();

    private IEnumerable<string> Warnings => _test.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    private IEnumerable<string> Errors => _test.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Dispose()
    {
        // The engine goes first: destroying its nodes makes LastWords quit the open stores, which
        // releases their locks before the folder is deleted.
        _test.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_reach_the_disk_on_focus_loss_and_on_quit_with_what_the_handlers_wrote()
    {
        var store = KeyValueStore.Main;
        store.Open(_folder.PathOf(File));
        new Node("Saver").Add(new LastWords());
        store.SetFloat("float", 0.1f);
        store.SetString("text", "Брумо \"1\"");
        // Setting a value changes memory only; nothing is on disk until the focus is lost.
        Assert.False(System.IO.File.Exists(_folder.PathOf(File)));

        _test.Engine.SetFocus(false);
        // The value written by OnFocus is already in the file, so the handlers run before the
        // save. The same holds below for OnDestroy and Quit.
        Assert.Contains("\"focus\": 1", _folder.Read(File));

        _test.Engine.Quit();
        var reopened = Open();
        Assert.Equal((0.1f, "Брумо \"1\"", 2), (reopened.GetFloat("float"), reopened.GetString("text"), reopened.GetInt("destroyed")));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The cases are an empty file, one cut off in mid-name, valid JSON whose root is not an
    /// object, and zero bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"stage\": 4, \"mash")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_save_is_recovered(string damage)
    {
        SaveStage(3);
        SaveStage(4);
        _folder.Write(File, damage);

        // The answer is 4 and not 3 because the spare copy is brought up to date with each save
        // instead of lagging one behind.
        Assert.Equal(4, Open().GetInt("stage"));
        Assert.Equal(damage, _folder.Read(File + ".damaged-1"));
        Assert.Contains("\"stage\": 4", _folder.Read(File));
        Assert.Contains(Warnings, line => line.Contains("damaged"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    public void A_save_that_can_neither_be_read_nor_set_aside_is_left_alone_and_the_game_saves_beside_it(string obstacle)
    {
        SaveStage(4);
        var main = _folder.PathOf(File);
        // The file has to go first, since neither a folder nor a link can be created under a name
        // that is taken.
        System.IO.File.Delete(main);
        _ = obstacle == "folder" ? Directory.CreateDirectory(main) : System.IO.File.CreateSymbolicLink(main, _folder.PathOf("gone"));

        var store = Open();
        Assert.Equal(4, store.GetInt("stage"));
        store.SetInt("stage", 5);
        store.Quit();
        Assert.Contains("saves to", Assert.Single(Warnings, line => line.Contains("aside")));

        Assert.Equal(5, Open().GetInt("stage"));
        // Path.Exists is also true for a link whose target is missing, so one check covers both
        // obstacles.
        Assert.True(Path.Exists(main) && !System.IO.File.Exists(main + ".damaged-1"));
    }

    [Fact]
    public void A_write_that_was_cut_off_leaves_the_save_as_it_was()
    {
        SaveStage(3);
        // A leftover temporary file holds a newer but incomplete value; it must be ignored without
        // a warning, as the save itself is whole.
        _folder.Write(File + ".tmp", "{\"stage\": 4");

        Assert.Equal(3, Open().GetInt("stage"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_failing_disk_is_reported_once_as_an_error_and_the_changes_are_saved_at_the_next_chance()
    {
        SaveStage(3);
        var store = Open();
        Directory.Delete(_folder.Root, recursive: true);
        store.SetInt("stage", 4);
        // Both saves fail, yet one error is logged. The change stays pending, so the later Save
        // writes it with no new SetInt.
        store.Save();
        store.Save();
        Assert.Contains("Cannot save", Assert.Single(Errors));

        Directory.CreateDirectory(_folder.Root);
        store.Save();
        Assert.All([File, File + ".bak"], copy => Assert.Contains("\"stage\": 4", _folder.Read(copy)));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A trailing slash stands for a folder and an arrow for a link. The second case blocks two
    /// temporary names at once, so the store has to find yet another.
    /// </summary>
    [Theory]
    [InlineData("prefs.json.tmp/")]
    [InlineData("prefs.json.tmp/", "prefs.json.tmp-2/")]
    [InlineData("prefs.json.bak.tmp/")]
    [InlineData("prefs.json.tmp -> outside")]
    [InlineData("prefs.json.lock/")]
    public void Nothing_left_beside_the_save_keeps_it_or_its_spare_copy_from_being_written(params string[] leftovers)
    {
        SaveStage(3);
        var outside = Path.GetTempFileName();
        Array.ForEach(leftovers, leftover => Leave(leftover, outside));

        var store = Open();
        store.SetInt("stage", 4);
        store.Save();

        Assert.All([File, File + ".bak"], copy => Assert.Contains("\"stage\": 4", _folder.Read(copy)));
        // The link must be replaced or avoided, not written through: its target is still empty.
        Assert.Equal("", System.IO.File.ReadAllText(outside));
        Assert.Empty(Errors);
        System.IO.File.Delete(outside);
    }

    [Fact]
    public void A_spare_copy_that_cannot_be_written_is_reported_once_and_the_save_still_counts()
    {
        SaveStage(3);
        System.IO.File.Delete(_folder.PathOf(File + ".bak"));
        // A folder in place of the spare copy makes that write fail on both saves, while the main
        // file still reaches 5.
        Directory.CreateDirectory(_folder.PathOf(File + ".bak"));

        var store = Open();
        store.SetInt("stage", 4);
        store.Save();
        store.SetInt("stage", 5);
        store.Save();

        Assert.Contains("\"stage\": 5", _folder.Read(File));
        Assert.Contains("spare copy", Assert.Single(Warnings));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_save_too_large_to_be_read_back_is_not_written()
    {
        SaveStage(3);
        var store = Open();
        store.SetInt("stage", 4);
        // The text alone fills the limit, so its quotes and the other entry push the file over it.
        // The save on disk stays at 3.
        store.SetString("text", new string('x', KeyValueStore.MaxFileBytes));
        store.Save();

        Assert.Contains("\"stage\": 3", _folder.Read(File));
        Assert.Contains("more than the store reads back", Assert.Single(Errors));
    }

    [Fact]
    public void Values_of_the_wrong_kind_read_as_the_default_and_survive_a_save()
    {
        _folder.Write(File, """{"text": "seven", "huge": 99999999999, "half": 0.5, "list": [1], "flag": true, "vast": 1e400, "n": 7, "long": 12345678901234567891, "fine": 0.30000000000000004, "e": 1E+2}""");
        var store = Open();

        Assert.All(["text", "huge", "half", "list", "flag"], key => Assert.Equal(-1, store.GetInt(key, -1)));
        Assert.Equal((-1f, 7f, "none"), (store.GetFloat("vast", -1), store.GetFloat("n"), store.GetString("n", "none")));
        Assert.Equal((0.5f, 1e11f, 100f), (store.GetFloat("half"), store.GetFloat("huge"), store.GetFloat("e")));
        // Seven reads fail: the five integers above, "vast" as a float and "n" as a string. "huge"
        // and "half" are refused as integers but are valid floats.
        Assert.Equal(7, Warnings.Count());

        store.SetInt("new", 1);
        store.Save();
        // Untouched numbers must keep their exact text. Passing them through a double would lose
        // 1e400 and the last digits of the long integer, and could rewrite 1E+2 as 100.
        Assert.All(
            ["seven", ": 99999999999,", "0.5", "true", "1e400", "12345678901234567891", "0.30000000000000004", "1E+2"],
            kept => Assert.Contains(kept, _folder.Read(File)));
    }

    [Fact]
    public void A_second_copy_reads_the_save_and_never_overwrites_it()
    {
        SaveStage(3);
        // The tuple is evaluated from left to right, so the first store takes the lock and the
        // second finds it held. The second keeps the 3 it read on opening, and its Quit writes
        // nothing.
        var (first, second) = (Open(), Open());
        first.SetInt("stage", 5);
        first.Save();

        Assert.Equal(3, second.GetInt("stage"));
        second.SetInt("stage", 1);
        second.Quit();

        Assert.Contains("\"stage\": 5", _folder.Read(File));
        Assert.Contains("Another running copy", Assert.Single(Warnings));
    }

    private KeyValueStore Open()
    {
        var store = new KeyValueStore();
        store.Open(_folder.PathOf(File));
        // The node ties the store to the engine's lifetime, so a test that never calls Quit still
        // releases the lock.
        new Node("Closer").Add(new LastWords { Store = store });
        return store;
    }

    /// <summary>A folder for a name that ends in a slash, a link for "name -> target", and an empty file otherwise.</summary>
    private void Leave(string leftover, string outside)
    {
        var name = _folder.PathOf(leftover.Split(" -> ")[0].TrimEnd('/'));
        // A save may already have left a file of this name, such as the lock; Delete does nothing
        // if there is none.
        System.IO.File.Delete(name);
        if (leftover.EndsWith('/'))
        {
            // The inner folder keeps the outer one from being empty, so it cannot simply be
            // deleted or replaced.
            Directory.CreateDirectory(Path.Combine(name, "inside"));
        }
        else if (leftover.Contains(" -> "))
        {
            System.IO.File.CreateSymbolicLink(name, outside);
        }
        else
        {
            System.IO.File.WriteAllText(name, "");
        }
    }

    private void SaveStage(int stage)
    {
        var store = Open();
        store.SetInt("stage", stage);
        store.Quit();
    }

    private sealed class LastWords : Component
    {
        /// <summary>A store of the test's own, which must let go of its lock before the folder is deleted.</summary>
        public KeyValueStore? Store { get; init; }

        protected override void OnFocus(bool focused) => KeyValueStore.Main.SetInt("focus", 1);

        protected override void OnDestroy()
        {
            KeyValueStore.Main.SetInt("destroyed", 2);
            // Quit may already have been called by the test or by SaveStage, so it has to bear a
            // second call.
            Store?.Quit();
        }
    }
}
