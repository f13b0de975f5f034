/*
 * Checks how particles from two emitters overlap, by reading pixels along a line out from the
 * centre. The white pictures take on their emitters' tints, so each colour read names the emitter
 * that drew it.
 */
namespace Brumo.Engine.Tests;

public sealed class ParticleDrawingTests : IDisposable
{
    private const string Red = "ff0000";
    private const string Blue = "0000ff";
    private const string Nothing = "ffffff";

    private readonly ArtFixture _art = new();
    private readonly ArtSheet _sheet;

    // A white square and a smaller white frame, so that the particles' pixels come from two pictures, one with a hole.
    public ParticleDrawingTests() => _sheet = _art.Sheet("""
        <g id="large"><path d="M-100-100h200v200h-200z" fill="#fff"/></g>
        <g id="small"><path d="M-50-50h100v100h-100zM-25-25v50h50v-50z" fill="#fff" fill-rule="evenodd"/></g>
        """);

    public void Dispose() => _art.Dispose();

    /// <summary>
    /// The large square reaches 150 from the centre and the small frame covers 25 to 50. So 0 shows
    /// red through the hole, 37 shows whichever was born later, 100 is red and 200 is empty.
    /// </summary>
    [Theory]
    [InlineData(false, Blue)]
    [InlineData(true, Red)]
    public void Particles_show_their_pictures_and_tints_with_the_later_born_on_top(bool isSmallBornFirst, string frame)
    {
        // A life of 10 seconds keeps both particles alive well past the half second that is run.
        var large = new Emitter(_sheet["large"]) { Burst = 1, Size = 300, Life = 10, Colors = [new Color(1, 0, 0)] };
        var small = new Emitter(_sheet["small"]) { Burst = 1, Size = 100, Life = 10, Colors = [new Color(0, 0, 1)] };
        var node = new Node("effect");
        // Switched off before the system is added, so that nothing is emitted until Show.
        node.SetActive(false);
        node.Add(new ParticleSystem { Emitters = isSmallBornFirst ? [small, large] : [large, small] }).Show();

        _art.Game.Run(0.5f);
        Assert.Equal((Red, frame, Red, Nothing), (_art.ColorAt(0, 0), _art.ColorAt(37, 0), _art.ColorAt(100, 0), _art.ColorAt(200, 0)));
    }
}
