/*
 * Sets up dents and a hammer as bare nodes and checks which contact removes a dent. Taps are made
 * by calling BeginDrag on the dent's interactable, and tool contacts by moving a collider onto the
 * dent and stepping the engine until the overlap is noticed. The helpers place the hammer eight
 * units from the dent, so nothing touches until a test moves it.
 */
using VORN.Helpers.Straightening;

namespace Brumo.Game.Tests;

/// <summary>A dent goes by a tap, or by the touch of its tool's tip when it has a tool, and never the other way.</summary>
public sealed class DentTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The tool should make no difference to the outcome: a dent goes exactly when its input was
    /// enabled.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_dent_answers_only_to_its_own_way_and_only_once_enabled(bool hasTool, bool enabled, bool expectRemoved)
    {
        var hammer = AddHammer();
        var dent = AddDent(hasTool ? hammer : null);
        var node = dent.Node;
        if (enabled)
        {
            dent.EnableInput();
        }

        var reports = 0;
        dent.ComponentRemovedAction += () => reports++;
        _game.Step();

        // The other way first: it must change nothing.
        if (hasTool)
        {
            dent._interactable.BeginDrag(node.Position, 0);
            Assert.False(dent.isRemoved);
            // The tip is a child of the hammer, so moving the hammer's node carries the tip's
            // collider onto the dent.
            hammer.Node.Position = node.Position;
        }
        else
        {
            // This hammer was not given to the dent, so its touch must count for nothing.
            hammer.Node.Position = node.Position;
            _game.Step(2);
            Assert.False(dent.isRemoved);
            dent._interactable.BeginDrag(node.Position, 0);
        }

        _game.Step(2);
        // Two frames have passed since the right contact, and the removal must have been reported
        // just once.
        Assert.Equal((expectRemoved, expectRemoved ? 1 : 0), (dent.isRemoved, reports));
        // The node outlasts the removal for a while; it must be inactive after 1.1 seconds, and a
        // dent that was not removed must still be active.
        _game.Run(1.1f);
        Assert.Equal(!expectRemoved, node.ActiveSelf);
    }

    [Fact]
    public void A_dent_whose_tool_has_no_pointer_takes_no_touch_at_all()
    {
        var hammer = AddHammer();
        // The dent still has a tool but no tip to compare a contact with. Were any collider then
        // accepted, the stray one below would remove it.
        hammer._pointer = null!;
        var dent = AddDent(hammer);
        dent.EnableInput();
        var stray = new Node("Stray") { Position = new Vector2(0, -5) };
        stray.Add(new CircleCollider { Radius = 0.2f });
        _game.Step();

        // The stray collider is as large as the hammer's tip and lands right on the dent, so only
        // its identity can rule it out.
        stray.Position = dent.Node.Position;
        _game.Step(2);

        Assert.False(dent.isRemoved);
    }

    private static DentComponent AddDent(ToolComponent? tool)
    {
        var node = new Node("Dent") { Position = new Vector2(0, 3) };
        // The dent's collider is a trigger with a radius of 0.5, and the same node carries the
        // interactable that takes the taps.
        return node.Add(new DentComponent
        {
            _interactable = node.Add(new InteractableGameObject { _mainCollider2D = node.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true }) }),
            _sprite = node.AddSprite(BodyPart.Damage["dent-1"], 1),
            _tool = tool,
        });
    }

    private static HammerComponent AddHammer()
    {
        var node = new Node("Hammer") { Position = new Vector2(0, -5) };
        var tip = node.AddChild("Tip");
        tip.Add(new CircleCollider { Radius = 0.2f });
        return node.Add(new HammerComponent
        {
            _draggable = node.Add(new InteractableGameObject()),
            _pointer = tip.Add(new ToolPointer()),
            _mainRect = node,
            _root = node.AddChild("Root"),
        });
    }
}
