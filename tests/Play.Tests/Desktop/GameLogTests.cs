using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class GameLogTests
{
    [Fact]
    public void Every_entry_is_one_line_with_its_level_and_the_newest_stay_in_the_same_file()
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName);
        using (var log = new GameLog(folder, rotateAtBytes: 200))
        {
            log.Write(LogLevel.Info, new string('x', 200));
            log.Write(LogLevel.Warning, "{braces} stay");
            log.Write(LogLevel.Error, "first\nsecond");
        }

        Assert.Contains("[INF] xxx", File.ReadAllText(folder.PathOf("game.log.1")));
        Assert.Collection(
            File.ReadAllLines(folder.PathOf("game.log")),
            line => Assert.EndsWith("[WRN] {braces} stay", line),
            line => Assert.EndsWith("[ERR] first | second", line));
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void Warnings_go_to_the_console_when_the_file_cannot_be_written()
    {
        var inTheWay = Path.GetTempFileName();
        var console = new StringWriter();
        using (var log = new GameLog(new DataFolder(inTheWay), console: console))
        {
            log.Write(LogLevel.Info, "chatter");
            log.Write(LogLevel.Warning, "Cannot save");
        }

        Assert.Equal("[WRN] Cannot save", console.ToString().Trim());
        File.Delete(inTheWay);
    }

    [Fact]
    public void The_log_leaves_the_last_room_on_the_disk_to_the_save_and_its_warnings_then_go_to_the_console()
    {
        var free = DataFolder.SaveRoomBytes;
        var folder = new DataFolder(Directory.CreateTempSubdirectory("log").FullName, freeBytes: () => free);
        var console = new StringWriter();
        using (var log = new GameLog(folder, console: console))
        {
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
        var log = new GameLog(folder, rotateAtBytes: 100);

        log.Write(LogLevel.Info, new string('x', 200));
        log.Write(LogLevel.Warning, "after the rotation");
        log.Dispose();

        Directory.Delete(folder.Root, recursive: true);
    }
}
