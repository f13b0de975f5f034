namespace Brumo.Game.Tests;

/// <summary>The hints that blink and fade go to whole colours, the tint as well as the alpha.</summary>
public sealed class HintFadeTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_mask_flashes_to_opaque_white_and_then_fades_to_transparent_black()
    {
        var mask = new Node("Mask").AddSprite(BodyPart.Damage["dent.glow"]);
        mask.Color = new Color(0.2f, 0.4f, 0.6f, 0);
        new Sequence(null).InsertMaskFlash([mask], time: 0.25f);

        _game.Run(0.5f);
        AssertColor(Color.White, mask.Color);
        AssertFadingToBlack(mask, 0.125f);
        _game.Run(0.25f);
        AssertColor(Color.Clear, mask.Color);
    }

    [Fact]
    public void A_circle_arrow_shows_opaque_white_and_hides_to_transparent_black_and_shows_white_again()
    {
        var image = new Node("Arrow").AddSprite(BodyPart.Damage["dent.glow"]);
        image.Alpha = 0;
        var arrow = image.Node.Add(new CircleArrow { _image = image });

        foreach (var round in new[] { 1, 2 })
        {
            arrow.Show();
            _game.Run(0.6f);
            AssertColor(Color.White, image.Color);
            arrow.Hide(0.5f);
            AssertFadingToBlack(image, 0.25f);
            _game.Run(0.3f);
            AssertColor(Color.Clear, image.Color);
        }
    }

    private static void AssertColor(Color expected, Color actual)
    {
        const int Places = 3;
        Assert.Equal(expected.R, actual.R, Places);
        Assert.Equal(expected.G, actual.G, Places);
        Assert.Equal(expected.B, actual.B, Places);
        Assert.Equal(expected.A, actual.A, Places);
    }

    // Half way down every channel has gone as far as the alpha: the fade is to black, not to a clear white.
    private void AssertFadingToBlack(Renderer renderer, float seconds)
    {
        _game.Run(seconds);
        Assert.InRange(renderer.Color.A, 0.05f, 0.95f);
        Assert.Equal(renderer.Color.A, renderer.Color.R, 3);
    }
}
