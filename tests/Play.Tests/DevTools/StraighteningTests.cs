using VORN.Helpers.Straightening;

namespace Brumo.Play.Tests;

/// <summary>The developer's straightening puzzle: stones, then dents, then stains, each kind only once the kind before is done.</summary>
public sealed class StraighteningTests
{
    private static readonly Vector2 Nudge = new(0.2f, 0);

    [Fact]
    public void Each_phase_opens_the_moment_the_last_piece_of_the_one_before_goes()
    {
        using var game = TestGame.InScene(StraighteningScene.Name);
        var surface = game.Find<StraightableSurfaseController>();
        var bin = SceneManager.FindAll<DropPosition>().Find(zone => zone.CorrespondingTag == "Bin")!;
        game.Wait(0.5f);

        // A dent ignores the finger while stones are left.
        surface.dents[0].OnPress(surface.dents[0].Node.Position);
        Assert.False(surface.dents[0].isRemoved);

        var removed = new List<bool>();
        surface.stones[^1].ComponentRemovedAction += () => removed.Add(Array.TrueForAll(surface.dents, dent => dent.IsInputEnabled));
        foreach (var stone in surface.stones)
        {
            Assert.False(surface.dents[0].IsInputEnabled);
            game.Drag(stone, bin);
        }

        Assert.Equal([true], removed);
        Assert.All(surface.erasableSpots, spot => Assert.False(spot.Card.isInputEnabled));

        foreach (var dent in surface.dents[..^1])
        {
            RubOut(game, dent);
        }

        // Rubbed again while it fades, a dent reports again and changes nothing.
        var reports = 0;
        surface.dents[0].ComponentRemovedAction += () => reports++;
        RubOut(game, surface.dents[0]);
        Assert.Equal(1, reports);
        Assert.All(surface.erasableSpots, spot => Assert.False(spot.Card.isInputEnabled));

        RubOut(game, surface.dents[^1]);
        Assert.All(surface.erasableSpots, spot => Assert.True(spot.Card.isInputEnabled));
        game.Wait(1.1f);
        Assert.All(surface.dents, dent => Assert.False(dent.Node.ActiveSelf));
    }

    [Fact]
    public void The_bot_rubs_every_stain_off_and_the_developer_scene_then_ends()
    {
        using var game = TestGame.InScene(StraighteningScene.Name);
        var surface = game.Find<StraightableSurfaseController>();
        game.PlayToEnd();

        // The puzzle stops at the spots: what a clean spot may leave unrubbed stays, and stays rubbable.
        Assert.All(surface.erasableSpots, spot => Assert.True(spot.Progress.isCompleted));
        Assert.All(surface.erasableSpots, spot => Assert.Equal((1, true), (spot.Card.scratchSurface!.Alpha, spot.Card.isInputEnabled)));
        Assert.Equal(1, game.Count($"G_{StraighteningScene.Name}_Finish"));
        Assert.Empty(game.Errors);
    }

    private static void RubOut(TestGame game, DentComponent dent)
    {
        var fingers = 0;
        dent._interactable.OnMouseDownEvent += Count;
        game.Drag(dent, dent.Node.Position + Nudge, dwell: 0);
        dent._interactable.OnMouseDownEvent -= Count;
        Assert.Equal(1, fingers);

        void Count(Vector2 position) => fingers++;
    }
}
