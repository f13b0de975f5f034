/*
 * Checks text layout: the order of runs in mixed-direction text, fitting into a box, and finding
 * links by position. The first test needs only a TextParagraph; the label tests create an engine
 * before their nodes.
 */
namespace Brumo.Engine.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// The first word sets the base direction: in the second case the line runs from right to left,
    /// yet "12 km" keeps its inner order.
    /// </summary>
    [Theory]
    [InlineData("one two", "one| |two")]
    [InlineData("باب بيت 12 km!", "!|12| |km| |بيت| |باب")]
    [InlineData("say باب بيت now", "say| |بيت| |باب| |now")]
    public void Mixed_directions_stand_in_reading_order(string text, string expected)
    {
        var paragraph = new TextParagraph(text);

        Assert.Equal(expected, string.Join('|', paragraph.LeftToRight(paragraph.Runs).Select(run => run.Text)));
    }

    [Fact]
    public void Long_text_wraps_and_shrinks_into_its_box()
    {
        using var test = new TestEngine();
        var label = new Node("Root").AddLabel("Bitte prüfe die Internetverbindung und versuche es erneut", 100, new Vector2(600, 200));

        // The upper bounds are the box; the lower ones catch text shrunk further than needed.
        Assert.InRange(label.TextSize.X, 400, 600);
        Assert.InRange(label.TextSize.Y, 120, 200);
    }

    [Fact]
    public void A_link_is_found_only_under_its_words()
    {
        using var test = new TestEngine();
        var label = new Node("Root").AddLabel("""Read the <link="https://example.org/terms">terms of use</link>""", 100);
        // Positions count from the label's centre, so a quarter to the right falls on the link and
        // a quarter to the left on "Read the".
        var quarter = new Vector2(label.TextSize.X / 4, 0);

        Assert.Equal("https://example.org/terms", label.LinkAt(quarter));
        Assert.Null(label.LinkAt(-quarter));
    }
}
