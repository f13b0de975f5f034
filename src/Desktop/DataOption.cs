using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brumo.Desktop;

/// <summary>The <c>--data DIR</c> option.</summary>
public static class DataOption
{
    public static Option<string?> Create() => new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for the save, the settings and the logs.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
    };

    // The runtime reads the command line as UTF-8 and puts a replacement mark for bytes that are not; the files would then go to a
    // folder of another name beside the one meant, away from its save.
    private const char UnreadableByte = '\uFFFD';

    private static string? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (text.Contains(UnreadableByte, StringComparison.Ordinal))
        {
            given.AddError($"--data takes the path of a folder whose name is UTF-8 text, and \"{text}\" is not: rename the folder, or name another.");
            return null;
        }

        if (!IsFolderPath(text))
        {
            given.AddError($"--data takes the path of a folder, not \"{text}\".");
            return null;
        }

        if (Refusal(text) is { } refusal)
        {
            given.AddError(refusal);
            return null;
        }

        return text;
    }

    // A folder that the game cannot write in would be played in all the same, starting afresh beside a save that may be waiting and
    // keeping nothing. One that is not there yet is made, as the game's own folder is.
    private static string? Refusal(string text)
    {
        var path = Path.GetFullPath(text);
        if (File.Exists(path))
        {
            return $"--data takes the path of a folder, and \"{text}\" is a file, a pipe, a device or a link that leads to no folder.";
        }

        try
        {
            Directory.CreateDirectory(path);
            new FileStream(Path.Combine(path, $".write-test-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return $"--data takes a folder that the game may write in, and it cannot write in \"{text}\" ({error.Message.TrimEnd('.')}).";
        }
    }

    private static bool IsFolderPath(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        try
        {
            Path.GetFullPath(text);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
