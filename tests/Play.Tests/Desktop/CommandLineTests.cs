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
        Assert.StartsWith(message, Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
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
                Directory.Delete(folder, recursive: true);
            }

            code = Program.Close(engine, errors);
        }

        Assert.Equal(expected, code);
        Assert.Equal(
            diskFails ? ["The game closed without saving its latest progress"] : [],
            errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(';')[0]));
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
