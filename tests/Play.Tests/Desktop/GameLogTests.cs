/*
 * Checks GameLog against real files: the form of an entry, rotation, two logs on one file, and
 * what goes to the console when the file cannot take it. Every test builds a DataFolder on a
 * temporary path, writes a few entries and, where it looks at the file or the console, does so
 * after the log is disposed. Faults are made with things that the file system really has, such as
 * a folder or a link to /dev/full where game.log should be.
 */
using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void Every_entry_is_one_line_with_its_level_and_the_newest_stay_in_the_same_file()
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName);
        // The first entry alone is over 200 bytes, so it ends up in game.log.1, while the two
        // short ones after it stay together in game.log.
        using (var log = new GameLog(folder, rotateAtBytes: 200))
        {
            log.Write(LogLevel.Info, new string('x', 200));
            // Braces must come out as they went in, so a message cannot be treated as a template
            // with places to fill.
            log.Write(LogLevel.Warning, "{braces} stay");
            // A line break within a message is written as " | ", which keeps one entry to one
            // line.
            log.Write(LogLevel.Error, "first\nsecond");
        }

        Assert.Contains("[INF] xxx", File.ReadAllText(folder.PathOf("game.log.1")));
        Assert.Collection(
            File.ReadAllLines(folder.PathOf("game.log")),
            line => Assert.EndsWith("[WRN] {braces} stay", line),
            line => Assert.EndsWith("[ERR] first | second", line));
        Directory.Delete(folder.Root, recursive: true);
    }

    [Theory]
    [InlineData("a file in the folder's place")]
    [InlineData("a device in the file's place")]
    public void Warnings_go_to_the_console_when_the_file_cannot_be_written(string fault)
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        // GetTempFileName creates the file, so in the first case the folder's own path is taken by
        // a file and game.log cannot exist below it.
        var folder = new DataFolder(fault == "a file in the folder's place" ? Path.GetTempFileName() : Directory.CreateTempSubdirectory("log").FullName);
        string[] named = [];
        if (fault == "a device in the file's place")
        {
            // Opened, it would refuse every write, as a disk that fails during play does; it is left alone, and said so.
            File.CreateSymbolicLink(folder.PathOf("game.log"), "/dev/full");
            named = [$"[WRN] {folder.PathOf("game.log")} is a named pipe, a device or a socket, not a file, so nothing is written to it."];
        }

        var console = new StringWriter();
        using (var log = new GameLog(folder, console: console))
        {
            log.Write(LogLevel.Info, "chatter");
            log.Write(LogLevel.Warning, "Cannot save");
            log.Write(LogLevel.Error, "Still cannot save");
        }

        // The text ends with a line break, so the last piece of the split is empty and is cut off.
        // The Info entry is missing from the expected lines because only the warning and the error
        // go to the console.
        Assert.Equal([.. named, "[WRN] Cannot save", "[ERR] Still cannot save"], console.ToString().Split(Environment.NewLine)[..^1]);
        // Root is a file in one case and a folder in the other. The recursive delete removes the
        // link to /dev/full and not the device.
        if (File.Exists(folder.Root))
        {
            File.Delete(folder.Root);
        }
        else
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    [Theory]
    [InlineData("a log that is written")]
    [InlineData("a log that cannot be opened")]
    public void A_save_that_fails_is_said_once_on_the_console_whether_or_not_the_log_is_written(string log)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName);
        if (log == "a log that cannot be opened")
        {
            // A folder with the log's name makes opening the file fail, whoever the user is.
            Directory.CreateDirectory(folder.PathOf("game.log"));
        }

        var console = new StringWriter();
        var saves = Directory.CreateTempSubdirectory("save").FullName;
        // The two are disposed in reverse order, the engine first, so whatever it logs while it
        // ends still finds an open log.
        using (var gameLog = new GameLog(folder, console: console))
        using (var engine = new GameEngine(new EngineOptions { Log = gameLog.Write }))
        {
            var store = engine.State<KeyValueStore>();
            gameLog.WatchSaves(store);
            store.Open(Path.Combine(saves, "prefs.json"));
            // The folder goes after the store has opened in it, so both saves below fail. Two
            // failures must still give a single line on the console.
            Directory.Delete(saves, recursive: true);
            store.SetInt("stage", 4);
            store.Save();
            store.Save();
        }

        Assert.StartsWith($"[ERR] Cannot save to {saves}", Assert.Single(console.ToString().Split(Environment.NewLine)[..^1]));
        Directory.Delete(folder.Root, recursive: true);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(250)]
    public void The_log_is_written_in_its_folder_whatever_the_length_of_its_path_and_nowhere_else(int pathLength)
    {
        var root = Directory.CreateTempSubdirectory("log").FullName;
        var name = $"brumo-{Guid.NewGuid():N}";
        // Pads the name so that the whole path has the wanted length, less one for the separator.
        // With a root of 14 characters, 60 - 14 - 1 makes the name 45 long, of which 38 are the
        // prefix and the GUID. The GUID makes the name safe to search for among other programs'
        // files.
        var path = Path.Combine(root, name.PadRight(pathLength - root.Length - 1, 'x'));
        using (var log = new GameLog(new DataFolder(path)))
        {
            log.Write(LogLevel.Info, "recorded");
            // Looked for while the log is still open, since a lock kept elsewhere might be gone
            // once it closes.
            Assert.DoesNotContain(FilesOutside(root), file => file.Contains(name, StringComparison.Ordinal));
        }

        Assert.EndsWith("[INF] recorded", Assert.Single(File.ReadAllLines(Path.Combine(path, "game.log"))));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Two_copies_of_the_game_add_to_one_log_without_writing_over_each_other()
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName);
        // Both logs are open on the same file at once and write in turn, so a copy that kept its
        // own position in the file would overwrite the other's lines.
        using (var first = new GameLog(folder))
        using (var second = new GameLog(folder))
        {
            first.Write(LogLevel.Info, "first, one");
            second.Write(LogLevel.Warning, "second: this copy saves nothing");
            first.Write(LogLevel.Info, "first, two");
        }

        // Cuts each line after the level's bracket and the space behind it, so "[INF] first, one"
        // leaves "first, one".
        Assert.Equal(
            ["first, one", "second: this copy saves nothing", "first, two"],
            File.ReadAllLines(folder.PathOf("game.log")).Select(line => line[(line.IndexOf(']') + 2)..]));
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void The_log_leaves_the_last_room_on_the_disk_to_the_save_and_its_warnings_then_go_to_the_console()
    {
        var free = DataFolder.SaveRoomBytes;
        // The lambda reads the variable at each call, so raising it further down changes what the
        // log sees as free.
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName, freeBytes: () => free);
        var console = new StringWriter();
        using (var log = new GameLog(folder, console: console))
        {
            // With exactly SaveRoomBytes free nothing goes to the file: the Info entry is lost and
            // the error goes to the console. A thousand bytes more are enough for the short line
            // that follows, and the earlier entries are not written after the fact.
            log.Write(LogLevel.Info, "dropped");
            log.Write(LogLevel.Error, "Cannot save");
            free += 1000;
            log.Write(LogLevel.Info, "recorded");
        }

        Assert.Equal("[ERR] Cannot save", console.ToString().Trim());
        Assert.EndsWith("[INF] recorded", Assert.Single(File.ReadAllLines(folder.PathOf("game.log"))));
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void A_full_disk_loses_lines_but_never_fails_the_game()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName);
        File.CreateSymbolicLink(folder.PathOf("game.log"), "/dev/full");
        // There is nothing to assert afterwards: the test passes when neither the writes nor
        // Dispose throws. Dispose is called by hand because it is one of the steps under test. The
        // first message is longer than the 100 bytes at which the log rotates.
        var log = new GameLog(folder, rotateAtBytes: 100, console: TextWriter.Null);

        log.Write(LogLevel.Info, new string('x', 200));
        log.Write(LogLevel.Warning, "after the rotation");
        log.Dispose();

        Directory.Delete(folder.Root, recursive: true);
    }

    // Where a lock shared between processes would be kept: the temporary folder, with the runtime's own below it.
    private static IEnumerable<string> FilesOutside(string root) =>
        Directory.EnumerateFileSystemEntries(Path.GetTempPath(), "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 })
            .Where(file => !file.StartsWith(root, StringComparison.Ordinal));
}
