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
}
