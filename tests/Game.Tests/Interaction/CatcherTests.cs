/*
 * Compares two catchers through their shared base type, ACatcherObject, by dropping on each and
 * watching its DropAction and whether it stays active. No part is needed for this, so the drops
 * pass null.
 */
namespace Brumo.Game.Tests;

public sealed class CatcherTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_silhouette_tells_of_a_drop_and_one_that_takes_one_part_then_refuses_the_next()
    {
        var picture = new Node("Outline").AddSprite(BodyPart.Damage["bead"], 1);
        // Limited to one part, the silhouette turns inactive after its first drop and hides the
        // listed picture.
        ACatcherObject silhouette = new Node("Place").Add(new DropSilhouetteCatcher { _canCatchManyItems = false, _hideSpriteRenderers = [picture] });
        ACatcherObject bin = new Node("Bin").Add(new BinCatcher());
        int silhouetteDrops = 0, binDrops = 0;
        silhouette.DropAction += () => silhouetteDrops++;
        bin.DropAction += () => binDrops++;

        silhouette.OnDrop(null);
        bin.OnDrop(null);
        // A second drop shows that the bin stays active and still reports nothing.
        bin.OnDrop(null);

        Assert.Equal((1, 0), (silhouetteDrops, binDrops));
        Assert.Equal((false, true, false), (silhouette.IsActive, bin.IsActive, picture.Enabled));
    }
}
