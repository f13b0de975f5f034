using System.Text;
using System.Text.RegularExpressions;

namespace Brumo.Engine;

/// <summary>A stretch of text in one direction and one link: a word, a part of one, or the gap between two.</summary>
internal sealed record TextRun(string Text, bool RightToLeft, string? Link)
{
    public bool IsGap => Text[0] == ' ';
}

/// <summary>One paragraph cut into runs, in reading order. It reads in the direction of its first letter.</summary>
internal sealed partial class TextParagraph
{
    public TextParagraph(string markup)
    {
        var (text, links) = StripLinks(markup);
        RightToLeft = IsArabic(text.FirstOrDefault(char.IsLetter));
        bool[] directions = [.. Enumerable.Range(0, text.Length).Select(index => DirectionAt(text, index))];

        int start = 0;
        for (int end = 1; end <= text.Length; end++)
        {
            if (end == text.Length || directions[end] != directions[start] || links[end] != links[start]
                || (text[end] == ' ') != (text[start] == ' '))
            {
                Runs.Add(new TextRun(text[start..end], directions[start], links[start]));
                start = end;
            }
        }
    }

    public bool RightToLeft { get; }

    public List<TextRun> Runs { get; } = [];

    /// <summary>Puts the runs of one line in the order in which they stand from left to right.</summary>
    public List<TextRun> LeftToRight(IEnumerable<TextRun> line)
    {
        var ordered = new List<TextRun>();
        int stretchStart = 0;
        foreach (var run in line)
        {
            if (run.RightToLeft == RightToLeft)
            {
                ordered.Add(run);
                stretchStart = ordered.Count;
            }
            else
            {
                ordered.Insert(stretchStart, run);
            }
        }

        if (RightToLeft)
        {
            ordered.Reverse();
        }

        return ordered;
    }

    private static bool IsArabic(char letter) =>
        letter is (>= '\u0600' and <= '\u077F') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF') && !char.IsDigit(letter);

    private static bool HasDirection(char letter) => char.IsLetterOrDigit(letter) || IsArabic(letter);

    private static (string Text, List<string?> Links) StripLinks(string markup)
    {
        var text = new StringBuilder();
        var links = new List<string?>();
        foreach (Match piece in LinkOrLetter().Matches(markup))
        {
            bool isLink = piece.Groups["id"].Success;
            string shown = isLink ? piece.Groups["shown"].Value : piece.Value;
            text.Append(shown);
            links.AddRange(Enumerable.Repeat(isLink ? piece.Groups["id"].Value : null, shown.Length));
        }

        return (text.ToString(), links);
    }

    [GeneratedRegex("""<link="?(?<id>[^">]*)"?>(?<shown>.*?)</link>|.""")]
    private static partial Regex LinkOrLetter();

    // Spaces and punctuation follow their neighbours where those agree, and the paragraph elsewhere.
    private bool DirectionAt(string text, int index)
    {
        bool before = DirectionOf(text[..(index + 1)].LastOrDefault(HasDirection));
        bool after = DirectionOf(text[index..].FirstOrDefault(HasDirection));
        return before == after ? before : RightToLeft;
    }

    private bool DirectionOf(char letter) => letter == default ? RightToLeft : IsArabic(letter);
}
