using VORN.Helpers.AssemblyPuzzle;

namespace Brumo.Play.Tests;

/// <summary>The developer's assembly puzzle: one surface filled from its carousel, whose end says only that nothing follows yet.</summary>
public sealed class AssemblyPuzzleTests
{
    [Fact]
    public void The_bot_fills_every_place_and_only_the_full_surface_logs_that_nothing_follows()
    {
        using var game = TestGame.InScene(AssemblyPuzzleScene.Name);
        var fillable = game.Find<AssemblyPuzzleManager>().PrefabController!.fillable;
        var parts = fillable._carousel.carouselObjectsList.Select(part => part.Require<InseartableComponent>()).ToList();
        var errorsAsEachGoesIn = new List<int>();
        parts.ForEach(part => part.ComponentInseartedAction += _ => errorsAsEachGoesIn.Add(game.Errors.Count));

        game.PlayToEnd();

        // The carousel hears of each part before this test does, so the last part has already filled the surface.
        Assert.Equal([0, 0, 1], errorsAsEachGoesIn);
        Assert.All(parts, part => Assert.True(part.isInsearted));
        Assert.All(parts, part => Assert.Equal(part._correspondingTag, part.Node.Parent!.Require<DropPosition>().CorrespondingTag));
        Assert.Equal(["AssemblyPuzzleManager: nothing follows a full surface yet"], game.Errors);
    }
}
