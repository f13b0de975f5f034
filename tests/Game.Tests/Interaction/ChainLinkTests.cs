/*
 * Covers a chain link on its own, its naming, drawing order and hinge, and then the cutting of it.
 * Cutting goes from the drill's trigger contact to the link's StartCut and StopCut, while the time
 * drilled adds up over frames. AddChain builds the smallest chain that can be cut: a counter with
 * one link.
 */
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
        // With no picture yet the order reads as 0, and setting it must do no harm.
        Assert.Equal(0, link.GetSortOrder());
        link.SetSortOrder(7);

        link.SetNames("Link", 3);
        link._chaineSprite = node.AddSprite(BodyPart.Damage["bead"], 2);
        link.SetSortOrder(12);

        // The picture holds the order, so the link and its sprite both read 12.
        Assert.Equal(("Link_3", "Shine_3"), (node.Name, child.Name));
        Assert.Equal((12, 12), (link.GetSortOrder(), link._chaineSprite.SortingOrder));
    }

    [Fact]
    public void A_link_hinges_to_the_body_it_is_given_and_without_a_hinge_keeps_none()
    {
        var before = new Node("Before").Add(new Rigidbody());
        var loose = new Node("Loose").Add(new DetailChaine());
        // There is no hinge to connect here; the call just has to pass without an exception.
        loose.SetConnectedBody(before);

        var node = new Node("Link");
        var hinge = node.Add(new HingeJoint());
        var link = node.Add(new DetailChaine { _hingeJoint2D = hinge });
        link.SetConnectedBody(before);

        Assert.Same(before, hinge.ConnectedBody);
        // Null is a valid argument and lets the link go from its neighbour.
        link.SetConnectedBody(null);
        Assert.Null(hinge.ConnectedBody);
    }

    [Fact]
    public void A_chain_is_timed_from_the_frame_after_each_touch_and_breaks_once_drilled_a_second_and_a_half_in_all()
    {
        var link = AddChain();

        // Touches of a single frame each start the clock afresh, and its first frame counts nothing.
        for (var touch = 0; touch < 120; touch++)
        {
            link.StartCut();
            _game.Step();
            link.StopCut();
        }

        // 120 touches of one frame each have added nothing to the time drilled.
        Assert.True(link.IsActiveCut);
        link.StartCut();
        _game.Run(1);
        link.StopCut();
        _game.Run(1);
        link.StartCut();
        // One second and 0.45 make 1.45, still under the 1.5 needed; the pause between the two
        // does not count. The next 0.1 brings 1.55 and breaks the link.
        _game.Run(0.45f);
        Assert.True(link.IsActiveCut);
        _game.Run(0.1f);

        Assert.False(link.IsActiveCut);
    }

    [Fact]
    public void A_drill_touching_a_link_it_already_touches_sparks_again_without_starting_the_link_over()
    {
        var link = AddChain();
        link._collider2D = link.Node.Add(new CircleCollider { Radius = 0.5f });
        var starts = 0;
        link.StartCutingAction += () => starts++;
        // The drill stands away from the link, and the contacts are made by calling OnTriggerEnter
        // directly.
        var node = new Node("Drill") { Position = new Vector2(0, -4) };
        var sparks = node.AddChild("Sparks").Add(new ParticleSystem());
        var drill = node.Add(new CutTool
        {
            _mainCollider2D = node.Add(new CircleCollider { Radius = 0.3f }),
            _holdCollider2D = node.AddChild("Bit").Add(new CircleCollider { Radius = 0.1f, IsTrigger = true }),
            _root = node.AddChild("Root"),
            _toolParticleApply = sparks,
        });
        _game.Step();
        drill.SetActiveObject(true);
        drill.BeginDrag(node.Position, 0);

        drill.OnTriggerEnter(link._collider2D);
        // Stopped by hand, so that sparks seen afterwards can only come from the second contact.
        // The count of starts must stay at 1.
        sparks.Stop();
        drill.OnTriggerEnter(link._collider2D);

        Assert.Equal((1, true), (starts, sparks.IsEmitting));
    }

    private DetailChaine AddChain()
    {
        var node = new Node("Chain");
        var counter = node.Add(new CutChaineCounter());
        var link = node.AddChild("Link").Add(new DetailChaine { _cutChaineCounter = counter });
        // The link and its counter refer to each other, so the list is filled in once both exist.
        // The frame that follows runs before any test touches the link.
        counter._cutChaineList = [link];
        _game.Step();
        return link;
    }
}
