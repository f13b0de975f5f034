/*
 * Plays the trash puzzle scene in its two halves: trash is dragged from its holes to the bin, and
 * then a carousel offers the parts that close the holes. The first test drags by hand and checks
 * what is shown and where it stands at each step. The second lets the bot play to the end and
 * checks that the result is saved before the level has loaded.
 */
using VORN.Helpers.TrashPuzzle;

namespace Brumo.Play.Tests;

/// <summary>The developer's trash puzzle: throw the junk away, close the holes, and back to the level.</summary>
public sealed class TrashPuzzleTests
{
    private static readonly Vector2 BinOnFloor = new(81, -53);

    [Fact]
    public void The_filling_waits_for_the_last_piece_of_trash_and_the_bin_makes_way_for_it()
    {
        using var game = TestGame.InScene(TrashPuzzleScene.Name);
        var manager = game.Find<TrashPuzzleManager>();
        var variant = manager.PrefabController!;
        var pieces = variant.cleanable.RemovableObjects;
        var bin = SceneManager.FindAll<DropPosition>().Find(zone => zone.CorrespondingTag == "Bin")!;
        // The bin has to be at rest on the floor before its place is compared.
        game.Wait(1.2f);
        Assert.Equal(BinOnFloor, manager._binTransform.AnchoredPosition);
        Assert.False(variant.fillable._siluet.ActiveSelf);

        // Let go short of the bin, it goes back to its hole.
        var home = pieces[0].Node.Position;
        game.Drag(pieces[0], home + new Vector2(0, 2));
        game.Wait(0.6f);
        Assert.Equal((false, home), (pieces[0].isRemoved, pieces[0].Node.Position));

        // The first piece is kept back so that it alone decides when the carousel appears.
        foreach (var piece in pieces.Skip(1))
        {
            game.Drag(piece, bin);
        }

        Assert.False(variant.fillable._carousel.Node.ActiveSelf);
        game.Drag(pieces[0], bin);
        Assert.True(variant.fillable._carousel.Node.ActiveSelf);
        // The carousel is there at once, but the bin, the cleaned surface and the new one need
        // this time to reach their places.
        game.Wait(1.1f);

        Assert.Equal((0f, 200f), (variant.fillable.Node.AnchoredPosition.X, variant.cleanable.Node.AnchoredPosition.X));
        Assert.Equal(-600, manager._binTransform.AnchoredPosition.Y);
        Assert.All(variant.fillable._carousel.carouselObjectsList, part => Assert.True(part.Require<InseartableComponent>().IsInputEnabled));
    }

    [Fact]
    public void The_bot_closes_every_hole_and_the_mini_game_is_done_by_the_time_the_level_loads()
    {
        // The result is saved under the current mini-game's name, so the name has to be set before
        // the scene starts.
        using var game = TestGame.InScene(TrashPuzzleScene.Name, arrange: () => MashinesSave.CurrentMinigameName = TrashPuzzleScene.Name);
        Assert.False(MashinesSave.IsMachineMinigameDone(TrashPuzzleScene.Name));

        // Stopping as loading begins shows that the save does not wait for the next scene, and
        // leaves the puzzle's manager there to be looked at.
        game.PlayUntil(() => game.Run.Activity.IsLoading);
        Assert.True(MashinesSave.IsMachineMinigameDone(TrashPuzzleScene.Name));
        Assert.Empty(game.Find<TrashPuzzleManager>().PrefabController!.fillable._carousel.carouselObjectsList);

        game.WaitForScene();
        Assert.Equal(Constants.Scenes.LEVEL, game.SceneName);
        Assert.Empty(game.Errors);
    }
}
