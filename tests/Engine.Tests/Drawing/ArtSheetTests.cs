/*
 * Checks how drawings are read, measured, recoloured and rejected. Most tests write a small SVG
 * through ArtFixture, load it as a sheet and compare numbers or pixels; the last one reads the
 * game's own pictures instead. SVG has y pointing down and the engine has it up, so expected
 * heights change sign.
 */
namespace Brumo.Engine.Tests;

public class ArtSheetTests
{
    [Fact]
    public void A_hidden_nested_picture_keeps_its_ancestors_place_and_stroke_and_leaves_out_its_siblings()
    {
        using var art = new ArtFixture();
        var sheet = art.Sheet("""
            <g transform="translate(100 50)" stroke="#000" stroke-width="20" display="none">
              <g id="wheel"><circle r="40"/></g>
              <rect width="300" height="300"/>
            </g>
            """);

        // The wheel's centre is moved to (100, 50), which is (100, -50) with y up. Its size is the
        // diameter of 80 plus half the inherited stroke, 10, on either side; the 300-unit sibling
        // would make it far larger.
        AssertNear(new Vector2(100, -50), sheet["wheel"].Pivot);
        AssertNear(new Vector2(100, 100), sheet["wheel"].Size);
    }

    [Fact]
    public void Markers_are_measured_from_the_origin_with_y_up()
    {
        using var art = new ArtFixture();
        var sheet = art.Sheet("""
            <g id="arm"><rect width="100" height="20"/></g>
            <g id="markers" display="none">
              <circle id="origin" cx="10" cy="20" r="1"/>
              <circle id="arm.pivot" cy="10" r="1"/>
              <g transform="translate(10 20) rotate(90)"><circle id="tip" cx="30" r="8"/></g>
              <path id="seam" d="M10 20h100v-100"/>
            </g>
            """);

        // The arm is measured from its own pivot marker at (0, 10), so its 20 units of height run
        // from -10 to 10.
        AssertNear(new Vector2(0, -10), sheet["arm"].LocalBounds.Min);
        // The rotation turns (30, 0) into (0, 30) and the shift makes it (10, 50). Less the origin
        // (10, 20) that is (0, 30) downwards, so (0, -30).
        AssertNear(new Vector2(0, -30), sheet.Point("tip"));
        Assert.Equal(8, sheet.Circle("tip").Radius, 0.01f);
        // The seam is 200 long, and 200 / 48 is about 4.2, so it is split into 4 equal steps of 50
        // that reach both ends exactly.
        Assert.Equal([new(0, 0), new(50, 0), new(100, 0), new(100, 50), new(100, 100)], sheet.Marker("seam").PointsEvery(48));
    }

    [Fact]
    public void Recolouring_reaches_the_fill_and_outline_of_a_drawing_from_another_file()
    {
        using var art = new ArtFixture();
        art.Write("shared/parts", """<circle id="hub" r="100" fill="url(#paint)" stroke="url(#paint-line)" stroke-width="40"/>""");
        var sheet = art.Sheet("""<g id="wheel"><use href="/shared/parts.svg#hub" x="300"/></g>""");

        var wheel = new Node("Scene").AddSprite(sheet["wheel"]);
        // The disc is centred at x 300 with radius 100, and its 40-wide outline covers 80 to 120
        // from the centre: the first point hits the fill, the second the middle of the outline.
        Assert.Equal(("ff0000", "800000"), (art.ColorAt(300, 0), art.ColorAt(400, 0)));
        wheel.Sprite = sheet.Recolor("paint", "blue")["wheel"];
        Assert.Equal(("0000ff", "000080"), (art.ColorAt(300, 0), art.ColorAt(400, 0)));
    }

    [Theory]
    [InlineData("""<g id="b"/>""", "sheet.svg(1)", "\"a\"")]
    [InlineData("""<path id="a" fill="url(#gren-line)"/>""", "sheet.svg(2)", "gren-line")]
    [InlineData("""<use id="a" href="/shared/none.svg#b"/>""", "sheet.svg(2)", "none.svg#b")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "sheet.svg(2)", "itself")]
    [InlineData("""<g id="a"/><g id="a"/>""", "sheet.svg(2)", "twice")]
    [InlineData("""<g id="a">""", "sheet.svg(2)", "'g'")]
    public void A_fault_names_its_file_line_and_cause(string content, string place, string cause)
    {
        using var art = new ArtFixture();
        // Loading, the lookup and Validate stand in one lambda, so the fault may surface at any of
        // the three.
        var message = Assert.Throws<AssetException>(() => art.Sheet(content)["a"].Validate()).Message;
        Assert.StartsWith(place, message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void Every_picture_of_the_game_can_be_read()
    {
        using var game = new TestEngine();
        var pictures = AssetFiles.List("", "*.svg", recursive: true).Select(Art.Load)
            .SelectMany(sheet => sheet.PictureNames.Select(name => sheet[name])).ToList();
        // Without this check an empty list would let the test pass with nothing read.
        Assert.NotEmpty(pictures);
        Parallel.ForEach(pictures, picture => picture.Validate());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"{actual}");
}
