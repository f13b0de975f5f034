namespace Brumo.Play.Tests;

public sealed class HammerTests : IDisposable
{
    private const float Jump = 100_000;

    private static readonly Vector2 First = new(-1, 1);
    private static readonly Vector2 Second = new(1, 1);

    private readonly Workbench _bench = new();
    private readonly HummerTool _hammer;

    public HammerTests()
    {
        _hammer = HammerMount.Add(_bench.Canvas, _bench.Stage);
        _bench.Stage.ToolInUse = _hammer;
    }

    private TestGame Game => _bench.Game;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_blow_leaves_its_effect_beside_the_hammer_at_the_hammers_scale()
    {
        var dent = AddDent(First);
        TakeUp();

        Game.MoveTo(First, Jump);
        Assert.True(Game.WaitUntil(() => dent.Blows > 0, seconds: 2));

        var template = _hammer._toolParticle!;
        var effect = Assert.Single(_hammer.Node.Parent!.Children, child => child.Name == template.Node.Name && child.Get<ParticleSystem>() is not null);
        Assert.Equal(_hammer.Node.LocalScale * template.Node.LocalScale.X, effect.LocalScale);
        Assert.Equal(First.X, effect.Position.X, 0.01f);
        Assert.Equal(First.Y, effect.Position.Y, 0.01f);
    }

    /// <summary>Lifted and grabbed again in the middle of a blow, the hammer is not taken up afresh, yet it still strikes on that touch.</summary>
    [Fact]
    public void A_hammer_taken_up_again_during_a_blow_works_on_with_its_grab_collider()
    {
        AddDent(First);
        var second = AddDent(Second);
        TakeUp();
        Game.MoveTo(First, Jump);
        Game.Wait(0.1f);
        Game.Finger.Lift();
        Game.Run.Step();

        Game.Finger.Press(((Spot)_hammer).OnScreen);
        Game.MoveTo(Second, Jump);
        Assert.Equal((true, false), (_hammer._mainCollider2D.Enabled, _hammer.WorkingEnd.Enabled));
        Game.Wait(1.5f);

        Assert.True(second.Blows > 0);
    }

    /// <summary>The hammer slid onto the next dent while it was still striking the last: resting there, it goes on to strike it.</summary>
    [Fact]
    public void A_dent_reached_during_a_blow_is_struck_next()
    {
        var first = AddDent(First);
        var second = AddDent(Second);
        TakeUp();
        Game.MoveTo(First, Jump);
        Game.Wait(0.1f);
        Game.MoveTo(Second, Jump);
        Game.Wait(1.5f);

        Assert.Equal(1, first.Blows);
        Assert.True(second.Blows > 0);
    }

    private CountedDent AddDent(Vector2 place) => _bench.AddPart(new CountedDent { _operationType = OperationType.Continue }, place);

    private void TakeUp()
    {
        _bench.Begin();
        _hammer.ShowTool();
        Game.WaitUntil(_hammer.IsActiveObject);
        Game.Press(_hammer);
    }

    /// <summary>A dent that never gives way, and counts its blows.</summary>
    private sealed class CountedDent : HummerDragObject
    {
        public int Blows { get; private set; }

        public override void ReleaseItem(Node? targetTransform) => Blows++;
    }
}
