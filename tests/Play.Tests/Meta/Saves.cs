namespace Brumo.Play.Tests;

/// <summary>Saves of a child who has played before.</summary>
internal static class Saves
{
    /// <summary>Has seen the lobby, is not asked for a rating, and has completed the first <paramref name="done"/> vehicles.</summary>
    public static void Returning(int done = 0)
    {
        VornPlayerPrefs.SetBool(PreferenceKeys.OnboardingDone, true);
        VornPlayerPrefs.SetBool(PreferenceKeys.EnterMenuFirstTime, false);
        VornPlayerPrefs.SetBool(PreferenceKeys.InAppReviewDone, true);
        for (var index = 0; index <= done; index++)
        {
            MashinesSave.SetMachineOpen(index, true);
            MashinesSave.SetMachineDone(index, index < done);
        }
    }

    /// <summary>The tractor is repaired and has crossed the finish line.</summary>
    public static void AtTheWinScreen()
    {
        Returning();
        MashinesSave.SetMachineStageProgress(0, 5);
        MashinesSave.SetMachineCasualMgDone(0, true);
    }

    public static int StickerCount(VehicleType vehicle) => Enumerable.Range(1, 4).Count(id => StickerCollection.IsOwned(vehicle, id));

    /// <summary>Opens the lobby and waits until it takes input.</summary>
    public static TestGame InLobby(Action arrange, string? settings = null, string? remoteConfig = null)
    {
        var game = TestGame.Start(new RunOptions { Scene = Constants.Scenes.MAIN_LOBBY, Arrange = arrange }, settings, remoteConfig);
        game.WaitForLobbyInput();
        return game;
    }

    public static void WaitForLobbyInput(this TestGame game)
    {
        Assert.True(game.WaitUntil(() => SceneManager.Find<MenuManager>() is { IsInputActive: true }));
        game.Wait(seconds: 0.5f);
    }
}
