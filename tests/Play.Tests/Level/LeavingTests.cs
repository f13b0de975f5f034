using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

/// <summary>The child may walk away from the tractor at any moment, by closing the window or by holding home.</summary>
public sealed class LeavingTests
{
    private static readonly Type[] Stages =
    [
        typeof(XRayLevelController), typeof(DisassembleLevelController), typeof(ButtonLevelController),
        typeof(AssembleLevelController), typeof(CustomizationController),
    ];

    [Theory]
    [InlineData("XRayLevelController", 0)]
    [InlineData("DisassembleLevelController", 1)]
    [InlineData("ButtonLevelController", 2)]
    [InlineData("WireController", 2)]
    [InlineData("AssembleLevelController", 3)]
    [InlineData("CustomizationController", 4)]
    public void Quitting_in_a_stage_resumes_at_that_stage_of_the_level(string quitIn, int resumesAt)
    {
        var first = TestGame.InLevel(VehicleType.Tractor, arrange: () => VornPlayerPrefs.SetBool(PreferenceKeys.OnboardingDone, true));
        first.PlayUntil(() => first.Run.Activity.Name == quitIn);
        first.Wait(seconds: 1);

        using var game = first.Restart();
        game.PlayUntil(() => game.Run.Activity.Subject is ALevelStage);

        Assert.IsType(Stages[resumesAt], game.Run.Activity.Subject);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(24)]
    [InlineData(40)]
    [InlineData(50)]
    [InlineData(55)]
    [InlineData(70)]
    [InlineData(90)]
    [InlineData(102)]
    [InlineData(110)]
    [InlineData(130)]
    [InlineData(142)]
    [InlineData(137)]
    [InlineData(150)]
    [InlineData(160)]
    [InlineData(170)]
    public void Holding_home_at_any_moment_leaves_in_silence(float seconds)
    {
        // The guided first play has no home in the level itself, so this is a later visit.
        using var game = TestGame.InLevel(VehicleType.Tractor, arrange: LevelSetup.AfterTheFirstPlay);
        game.PlayFor(seconds);
        game.PlayUntil(() => !GameProvider.IsLoading && Spot.Find("Home") is { } home && ((Spot)home).IsVisible, withinSeconds: 60);
        string left = $"{game.Run.Activity}";

        // Whichever way home leads, it leads to a scene that makes no sound of its own.
        EmptyScene.StandInFor(Constants.Scenes.MAIN_LOBBY);
        EmptyScene.StandInFor(Constants.Scenes.LEVEL);
        game.Hold("Home", seconds: 1.2f, until: () => GameProvider.IsLoading);
        Assert.True(game.WaitUntil(game.Shows<EmptyScene>), $"Home did not leave {left}.");
        game.Wait(seconds: 6);

        Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.False(TutorialController.IsToturialActive());
        Assert.Empty(game.Errors);
    }
}
