namespace Brumo.Play.Tests;

/// <summary>Saves and stand-ins that let a test look at the level by itself.</summary>
internal static class LevelSetup
{
    /// <summary>Every repair is in play, and the scenes round the level are empty.</summary>
    public static void AfterTheFirstPlay()
    {
        MashinesSave.SetMachineDone(0, true);
        WithEmptyNeighbours();
    }

    public static void WithEmptyNeighbours()
    {
        EmptyScene.StandInFor(Constants.Scenes.CASUAL);
        EmptyScene.StandInFor(Constants.Scenes.WIN_STAGE);
        EmptyScene.StandInFor(Constants.Scenes.MAIN_LOBBY);
    }

    /// <summary>Loads the level again as a repair scene does when it is finished.</summary>
    public static void ComeBackFrom(TestGame game, params string[] repairs)
    {
        var hub = game.Find<ButtonLevelController>();
        foreach (var repair in repairs[..^1])
        {
            MashinesSave.CurrentMinigameName = repair;
            MashinesSave.SetCurrentMachineMinigameStatus(true);
        }

        ButtonLevelController.OnTapedButtonDebugMinigameDone(repairs[^1]);
        Assert.True(game.WaitUntil(() => hub.IsDestroyed && game.Run.Activity.Subject is ButtonLevelController));
    }
}
