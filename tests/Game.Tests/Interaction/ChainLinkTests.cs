namespace Brumo.Game.Tests;

public sealed class ChainLinkTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_link_is_named_with_its_child_after_its_place_and_takes_its_order_from_its_picture()
    {
        var node = new Node("Chain");
        var child = node.AddChild("Shine");
        var link = node.Add(new DetailChaine { _emptyChildsTransform = child });
        Assert.Equal(0, link.GetSortOrder());
        link.SetSortOrder(7);

        link.SetNames("Link", 3);
        link._chaineSprite = node.AddSprite(BodyPart.Damage["bead"], 2);
        link.SetSortOrder(12);

        Assert.Equal(("Link_3", "Shine_3"), (node.Name, child.Name));
        Assert.Equal((12, 12), (link.GetSortOrder(), link._chaineSprite.SortingOrder));
    }

    [Fact]
    public void A_link_hinges_to_the_body_it_is_given_and_without_a_hinge_keeps_none()
    {
        var before = new Node("Before").Add(new Rigidbody());
        var loose = new Node("Loose").Add(new DetailChaine());
        loose.SetConnectedBody(before);

        var node = new Node("Link");
        var hinge = node.Add(new HingeJoint());
        var link = node.Add(new DetailChaine { _hingeJoint2D = hinge });
        link.SetConnectedBody(before);

        Assert.Same(before, hinge.ConnectedBody);
        link.SetConnectedBody(null);
        Assert.Null(hinge.ConnectedBody);
    }
}
