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

        if (IsFolderPath(text))
        {
            return text;
        }

        given.AddError($"--data takes the path of a folder, not \"{text}\".");
        return null;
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
