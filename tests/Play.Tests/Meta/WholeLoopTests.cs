/*
 * Plays the game from its start through the first vehicle, once in one go and once with a restart
 * on each screen along the way. Both tests read progress from the static save classes as well as
 * from the scene name, so they cover what is stored and not only what is shown.
 */
namespace Brumo.Play.Tests;

public sealed class WholeLoopTests
{
    [Fact]
    public void A_new_player_goes_from_the_onboarding_to_a_lobby_with_the_tractor_done()
    {
        using var game = TestGame.Start();
        var scenes = new HashSet<string>();
        // Scenes come and go while the bot plays, so their names are gathered at every step; the
        // set may hold more than the five that are required.
        game.Run.Stepped += () => scenes.Add(game.SceneName);

        game.PlayVehicles(1);

        Assert.Superset(new HashSet<string> { "Onboarding", "Level", "Wire_01", "Casual", "WinStage" }, scenes);
        Assert.Equal("MainLobby", game.SceneName);
        Assert.True(MashinesSave.IsMachineDone(0));
        Assert.Equal(1, Saves.StickerCount(VehicleType.Tractor));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_the_game_on_every_screen_comes_back_to_it_and_loses_nothing()
    {
        // A using variable cannot be reassigned, and each restart hands back another game, so the
        // finally block disposes whichever one is current.
        var game = TestGame.Start();
        try
        {
            // A repair left half done is chosen again in its level.
            foreach (var (scene, back) in new[]
            {
                ("Onboarding", "Onboarding"), ("Level", "Level"), ("Wire_01", "Level"), ("Casual", "Casual"), ("WinStage", "WinStage"),
                ("MainLobby", "MainLobby"),
            })
            {
                game.PlayUntilScene(scene);
                game.PlayFor(seconds: 3);
                var stage = MashinesSave.GetMachineStageProgress(0);
                Assert.Empty(game.Errors);

                game = game.Restart();

                Assert.True(game.WaitUntil(() => game.SceneName == back, seconds: 5), $"Closed in {scene}, back in {game.SceneName}");
                Assert.Equal(stage, MashinesSave.GetMachineStageProgress(0));
            }

            game.PlayUntil(() => MashinesSave.IsMachineOpen(1));
            Assert.Equal(1, Saves.StickerCount(VehicleType.Tractor));
        }
        finally
        {
            game.Dispose();
        }
    }
}
