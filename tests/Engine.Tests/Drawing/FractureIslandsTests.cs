/*
 * Checks how a picture is cut into its separate solid areas, first through FractureIslands.Split
 * on a single cell, then through a SpriteFracturer on a node. xUnit builds a new instance for each
 * case, so the sheet drawn in the constructor is made afresh and Dispose releases it. Split counts
 * in pixels, while the fracturer tests look at pieces, enabled flags and drawn colours.
 */
namespace Brumo.Engine.Tests;

public sealed class FractureIslandsTests : IDisposable
{
    private const string Red = "ff0000";
    private const string Blue = "0000ff";

    private readonly ArtFixture _art = new();
    private readonly ArtSheet _sheet;

    // Two squares far apart; two squares with a one pixel crack between them; a large red square with a small blue one low beside it.
    public FractureIslandsTests() => _sheet = _art.Sheet("""
        <g id="pair"><path d="M-50-10h20v20h-20zM30-10h20v20h-20z"/></g>
        <g id="cracked"><path d="M-20-10h20v20h-20zM1-10h19v20h-19z"/></g>
        <g id="speck"><path d="M-200-100h200v160h-200z" fill="#f00"/><path d="M100 40h40v40h-40z" fill="#00f"/></g>
        <g id="clear"><path d="M-50-50h100v100h-100z" fill-opacity="0"/></g>
        """);

    public void Dispose() => _art.Dispose();

    /// <summary>
    /// The solid total stays the same when pieces merge, so healing joins a speck to another piece
    /// and does not drop it. The speck has 40 * 40 = 1600 pixels: a threshold of 1600 leaves it
    /// alone and 1601 heals it, so only islands below the threshold are joined.
    /// </summary>
    [Theory]
    [InlineData("pair", 3, FractureSplit.KeepAll, 2, 800)]
    [InlineData("cracked", 0, FractureSplit.KeepAll, 2, 780)]
    [InlineData("cracked", 1, FractureSplit.KeepAll, 1, 780)]
    [InlineData("speck", 3, FractureSplit.KeepAll, 2, 33600)]
    [InlineData("speck", 3, 1600, 2, 33600)]
    [InlineData("speck", 3, 1601, 1, 33600)]
    public void A_cell_breaks_into_the_islands_that_its_gaps_and_heal_threshold_leave(
        string name, int feather, int heal, int pieces, int solidPixels)
    {
        var sprite = _sheet[name];
        var bounds = sprite.LocalBounds;
        // One cell covers the whole bounds, so any break comes from gaps in the picture and not
        // from cell edges.
        Vector2[] cell = [bounds.Min, new(bounds.XMax, bounds.YMin), bounds.Max, new(bounds.XMin, bounds.YMax)];
        var found = FractureIslands.Split(sprite, [cell], new FractureSplit(true, feather, heal));

        Assert.Equal(pieces, found.Count);
        Assert.Equal(solidPixels, found.Sum(piece => piece.Pixels!.Sum(run => run.Width * run.Height)));
    }

    /// <summary>A picture with nothing solid in it makes no piece when split, so it has not broken, and it stays as it was.</summary>
    [Fact]
    public void A_wholly_clear_picture_split_into_islands_does_not_break()
    {
        var clear = new Node("Scene").AddSprite(_sheet["clear"]);
        var collider = clear.Node.Add(new BoxCollider { Size = new Vector2(1, 1) });
        var fracturer = clear.Node.Add(new SpriteFracturer());

        Assert.False(fracturer.Fracture(split: new FractureSplit(true)));
        Assert.Equal((0, true, true), (fracturer.Pieces.Count, clear.Enabled, collider.Enabled));
    }

    [Fact]
    public void A_split_picture_starts_with_each_island_and_healed_speck_where_it_was()
    {
        var speck = new Node("Scene").AddSprite(_sheet["speck"]);
        var fracturer = speck.Node.Add(new SpriteFracturer { PieceCount = 3 });
        Assert.True(fracturer.Fracture(split: new FractureSplit(true, HealThreshold: 1601)));

        // ColorAt counts y upwards but the sheet counts it downwards, so (120, -60) is (120, 60)
        // on the sheet, inside the blue square.
        Assert.Equal((Red, Blue), (_art.ColorAt(-150, 80), _art.ColorAt(120, -60)));
    }
}
