/*
 * Checks what the desktop program does with its command line and with a failing closing save, by
 * exit code and by the text it writes for the player. Most tests call Program.Run or Program.Close
 * in this process with a StringWriter for the errors. The one about a locked folder goes through a
 * shell script instead, since it has to change the rights that the game runs with. Each test that
 * needs a folder makes its own temporary one and deletes it at its end.
 */
using System.Diagnostics;
using Program = Brumo.Desktop.Program;

namespace Brumo.Play.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--data", "", "--data takes the path of a folder")]
    [InlineData("--data", " ", "--data takes the path of a folder")]
    [InlineData("--data", "/tmp/caf\uFFFD", "--data takes the path of a folder whose name is UTF-8 text")]
    [InlineData("--size", "5x5", "--size takes a width and a height")]
    public void An_option_that_cannot_be_used_is_refused_in_one_sentence_before_any_window_opens(string option, string value, string message)
    {
        var errors = new StringWriter();

        var code = Program.Run([option, value], errors);

        Assert.Equal(Program.UsageError, code);
        // Assert.Single both checks that exactly one line that is not empty was written and hands
        // that line on, so a second sentence or a stack trace fails the test. Only the start is
        // compared, which leaves the rest of the wording free.
        Assert.StartsWith(message, Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("a file", "--data takes the path of a folder, and")]
    [InlineData("a named pipe", "--data takes the path of a folder, and")]
    [InlineData("a device", "--data takes the path of a folder, and")]
    [InlineData("a link that leads to itself", "--data takes the path of a folder, and")]
    [InlineData("a folder inside a file", "--data takes a folder that the game may write in")]
    [InlineData("a folder that refuses new files", "--data takes a folder that the game may write in")]
    public void A_data_folder_that_cannot_be_used_is_refused_in_one_sentence(string fault, string message)
    {
        var root = Directory.CreateTempSubdirectory("data").FullName;
        // A file, a named pipe and a link all share the last arm, root/given. The folder under
        // /proc exists but takes no new files even from root, so it needs no change of
        // permissions.
        var path = fault switch
        {
            "a device" => "/dev/null",
            "a folder that refuses new files" => "/proc/self",
            "a folder inside a file" => Path.Combine(root, "file", "save"),
            _ => Path.Combine(root, "given"),
        };
        // Puts the fault in place before the game looks at the path. The device and the folder
        // that refuses new files are part of the system, so they match no case here.
        switch (fault)
        {
            case "a file" or "a folder inside a file":
                // With "a file" the path itself is the file. With "a folder inside a file" the
                // file is root/file, one level above the root/file/save that is asked for, so the
                // folder cannot be made.
                File.WriteAllText(Path.Combine(root, fault == "a file" ? "given" : "file"), "");
                break;
            case "a named pipe":
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                }

                break;
            case "a link that leads to itself":
                // The link's target is its own path, so following it never arrives anywhere and
                // the system gives up with an error.
                File.CreateSymbolicLink(path, path);
                break;
        }

        var errors = new StringWriter();
        var code = Program.Run(["--data", path], errors);

        Assert.Equal(Program.UsageError, code);
        Assert.StartsWith(message, Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
        Directory.Delete(root, recursive: true);
    }

    // Permission bits do not stop root, so there the game runs without the powers that let it pass them.
    [Fact]
    public void A_data_folder_that_the_user_may_not_enter_is_refused_and_one_that_is_not_there_yet_is_made()
    {
        var root = Directory.CreateTempSubdirectory("data").FullName;
        var asUser = Environment.IsPrivilegedProcess ? "setpriv --inh-caps=-all --bounding-set=-all " : "";

        // The second run gets a size that is refused, so it ends without playing. That its folder
        // exists afterwards shows that the data folder is made before the size is looked at. The
        // last chmod gives the user the right to enter "locked" again, which the recursive delete
        // below needs.
        var (_, output, errors) = ChildGame.Script($"""
            cd '{root}'; mkdir locked; chmod 000 locked
            {asUser}"$DOTNET" "$GAME" --data locked; echo "exit $?"
            "$DOTNET" "$GAME" --data new/deeper --size 1x1; echo "exit $?"
            chmod 700 locked
            """);

        Assert.Equal(["exit 2", "exit 2"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The two runs follow one another in the script, so their sentences come in the same
        // order, one for each.
        Assert.Collection(
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.StartsWith("--data takes a folder that the game may write in, and it cannot write in \"locked\"", line),
            line => Assert.StartsWith("--size takes a width and a height", line));
        Assert.True(Directory.Exists(Path.Combine(root, "new", "deeper")));
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Program.NotSaved)]
    public void A_run_whose_closing_save_fails_ends_with_a_code_of_its_own_and_says_so(bool diskFails, int expected)
    {
        var folder = Directory.CreateTempSubdirectory("save").FullName;
        var errors = new StringWriter();
        int code;
        using (var engine = new GameEngine(new EngineOptions()))
        {
            engine.State<KeyValueStore>().Open(Path.Combine(folder, "prefs.json"));
            engine.State<KeyValueStore>().SetInt("stage", 4);
            if (diskFails)
            {
                // The folder goes only after the store has opened its file and taken a value, so
                // nothing fails until the save that Program.Close makes.
                Directory.Delete(folder, recursive: true);
            }

            code = Program.Close(engine, errors);
        }

        Assert.Equal(expected, code);
        // Compares just the part before the first semicolon, and expects no output at all when the
        // disk works.
        Assert.Equal(
            diskFails ? ["The game closed without saving its latest progress"] : [],
            errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(';')[0]));
        // In the failing case the folder has already gone, and deleting it again would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
