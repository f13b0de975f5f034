/*
 * Turns the text after --size into a window size during command-line parsing, or into a parse
 * error that makes Program.Run return before a window opens.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brumo.Desktop;

/// <summary>The <c>--size WxH</c> option.</summary>
public static class SizeOption
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    /// <summary>
    /// GameWindow multiplies this by the display's scale when that exceeds 1; a size given by the
    /// player is not scaled.
    /// </summary>
    public static Vector2 Default => new(1280, 720);

    public static Option<Vector2?> Create() => new("--size")
    {
        HelpName = "WxH",
        Description = $"The size of the window; {Default.X}x{Default.Y} if not given.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
    };

    private static Vector2? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // Exactly two parts around a lowercase x pass: 1280X720 and 1280x720x2 are refused.
        if (text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
        {
            return new Vector2(x, y);
        }

        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Null also for a number out of range, so 100x720 fails on its width.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
