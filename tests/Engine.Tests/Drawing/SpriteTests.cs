/*
 * Checks what a sprite looks like under its settings, masks and fracturing by drawing the scene
 * and reading single pixels with ColorAt, whose origin is the middle and whose y runs upwards. The
 * tile's four quarters tell the tests which part of the picture landed at a point, and white means
 * that nothing was drawn. The remaining tests check how long cached pixels live and how many
 * pieces a picture breaks into.
 */
namespace Brumo.Engine.Tests;

public sealed class SpriteTests : IDisposable
{
    private const string Red = "ff0000";
    private const string Blue = "0000ff";
    private const string Nothing = "ffffff";

    private readonly ArtFixture _art = new();
    private readonly ArtSheet _sheet;
    private readonly Node _scene = new("Scene");

    // "tile" is 400 square and blue, with a red top left quarter.
    public SpriteTests() => _sheet = _art.Sheet("""
        <g id="tile"><path d="M-200-200h400v400h-400z" fill="#00f"/><path d="M-200-200h200v200h-200z" fill="#f00"/></g>
        <g id="window"><circle cx="-100" cy="-100" r="60"/></g>
        <g id="haze"><path d="M-200-200h400v400h-400z" fill="#00f" fill-opacity="0.25"/></g>
        <g id="markers" display="none"><rect id="tile.centre" x="40" y="40" width="20" height="20"/></g>
        """);

    public void Dispose() => _art.Dispose();

    /// <summary>
    /// Grey is the brightness of pure red, 0.299 * 255 = 76 or 4c. The green dark tint lifts red's
    /// empty green channel to full and gives yellow. A radial fill of 0.3 spans 108 degrees, enough
    /// to show the top right point but not the top left one.
    /// </summary>
    [Theory]
    [InlineData("plain", -100, 100, Red)]
    [InlineData("flipped", 100, 100, Red)]
    [InlineData("grey", -100, 100, "4c4c4c")]
    [InlineData("dark tint", -100, 100, "ffff00")]
    [InlineData("sliced", -300, 300, Red)]
    [InlineData("sliced", -100, 100, Blue)]
    [InlineData("tiled", 100, -100, Red)]
    [InlineData("tiled", -100, 100, Blue)]
    [InlineData("radial", 100, 100, Blue)]
    [InlineData("radial", -100, 100, Nothing)]
    [InlineData("from the bottom", -100, 100, Nothing)]
    public void A_sprite_shows_what_its_settings_say(string setting, float x, float y, string expected)
    {
        var tile = _scene.AddSprite(_sheet["tile"]);
        tile.FlipX = setting == "flipped";
        tile.Greyscale = setting == "grey";
        tile.DarkTint = setting == "dark tint" ? new Color(0, 1, 0) : Color.Black;
        tile.Fill = setting switch
        {
            "radial" => new(FillMethod.Radial, 0.3f),
            "from the bottom" => new(FillMethod.Vertical, 0.5f),
            _ => null,
        };
        // Only settings that name a draw mode get here, and they double the tile to 800 square.
        // Sliced keeps the 240 pixels left of and above the centre marker at their size, so red
        // ends at -200 and (-100, 100) falls in the stretched blue centre. Tiled repeats the
        // picture, so a second red quarter starts at the middle and covers (100, -100).
        if (Enum.TryParse<SpriteDrawMode>(setting, ignoreCase: true, out var mode))
        {
            (tile.DrawMode, tile.Size) = (mode, tile.Size * 2);
        }

        Assert.Equal(expected, _art.ColorAt(x, y));
    }

    [Fact]
    public void A_masked_sprite_shows_only_through_the_window_wherever_that_moves()
    {
        var window = _scene.AddChild("Window").Add(new SpriteMask { Sprite = _sheet["window"] });
        var tile = _scene.AddSprite(_sheet["tile"]);
        tile.Mask = window;
        // Positions are in world units, hence the division. The circle is off centre on the sheet,
        // yet the colours below require it to lie round its node, at (100, -100).
        window.Node.Position = new Vector2(100, -100) / Node.WorldPixelsPerUnit;
        Assert.Equal((Blue, Nothing), (_art.ColorAt(100, -100), _art.ColorAt(-100, 100)));

        tile.MaskInverted = true;
        Assert.Equal((Nothing, Red), (_art.ColorAt(100, -100), _art.ColorAt(-100, 100)));
    }

    [Fact]
    public void A_picture_vanishes_where_its_mask_is_written()
    {
        var holes = new WritableMask(2, 2);
        _scene.Add(new MaskedSprite { Sprite = _sheet["tile"], Holes = holes });
        // Cells run from the bottom row up, so index 0 is the bottom left quarter and index 2 the
        // top left; 255 hides the picture there.
        holes.Edit()[0] = 255;
        Assert.Equal((Nothing, Red), (_art.ColorAt(-150, -150), _art.ColorAt(-150, 150)));

        // Written after the picture was already drawn, so a later edit must reach the next drawing
        // too.
        holes.Edit()[2] = 255;
        Assert.Equal((Nothing, Blue), (_art.ColorAt(-150, 150), _art.ColorAt(150, 150)));
    }

    [Fact]
    public void Pixels_are_made_only_once_drawn_and_go_with_their_scene()
    {
        var cache = Ambient.State<PictureCache>();
        // The scene holds the tile and a clone of it, and the count of one after drawing shows
        // that they share the same pixels.
        SceneManager.Register("Tiles", () => new Node("Tiles").AddSprite(_sheet["tile"]).Node.Clone());
        _art.Game.Finish(SceneManager.LoadAsync("Tiles"));
        Assert.Equal(0, cache.Count);

        _art.ColorAt(0, 0);
        Assert.Equal(1, cache.Count);

        _art.Game.Finish(SceneManager.LoadAsync("Tiles"));
        Assert.Equal(0, cache.Count);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 16)]
    public void A_faint_picture_breaks_into_fewer_pieces_when_its_faintness_counts(bool factorInSharpness, int pieces)
    {
        var haze = _scene.AddSprite(_sheet["haze"]);
        var fracturer = haze.Node.Add(new SpriteFracturer());
        // The picture's opacity is 0.25, and the expected counts keep that ratio: 16 * 0.25 = 4.
        // The cap of 100 lies above both, so it does not decide the result.
        Assert.Equal(pieces, fracturer.PieceCountFor(0.0001f, most: 100, factorInSharpness));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pieces_start_as_the_whole_picture_then_fly_apart_and_go(bool split)
    {
        var tile = _scene.AddSprite(_sheet["tile"]);
        var fracturer = tile.Node.Add(new SpriteFracturer { PieceCount = 5 });
        // The tile is solid throughout, a single island, so splitting must leave the count at
        // five.
        Assert.True(fracturer.Fracture(split: new FractureSplit(split)));
        // A picture that has already broken refuses to break again.
        Assert.False(fracturer.Fracture());
        Assert.Equal((5, Red, Blue), (fracturer.Pieces.Count, _art.ColorAt(-150, 150), _art.ColorAt(150, -150)));

        _art.Game.Run(2);
        Assert.Equal(Nothing, _art.ColorAt(150, -150));
        _art.Game.Run(1);
        Assert.All(fracturer.Pieces, piece => Assert.True(piece.IsDestroyed));
    }
}
