/*
 * Runs the real scene through the bot and times its ending. The clock starts when the ending clip
 * is first seen and stops at the finish event; playing on to the end then shows that each finish
 * is logged once.
 */
namespace Brumo.Play.Tests;

/// <summary>The scanner's scene, played by the bot: it taps the idle cartoon once and watches the ending to the stage's close.</summary>
public sealed class FinishScannerSceneTests
{
    private const string StageFinished = "MH_FinishScaner_Finish";
    private const float EndingSeconds = 29;
    /// <summary>
    /// Allowed on either side, since both moments are only noticed between steps.
    /// </summary>
    private const float OneFrame = 0.05f;

    [Fact]
    public void The_bot_taps_the_idle_cartoon_and_the_stage_ends_twenty_nine_seconds_later_with_the_dust_gone()
    {
        using var game = TestGame.InScene(FinishScannerScene.Name);
        var stage = game.Find<FinishScanerController>();
        var cartoon = stage._finishAnimation;
        Assert.False(cartoon.Node.ActiveSelf);
        Assert.NotEmpty(stage._defectDust);

        game.PlayUntil(() => cartoon.GetCurrent()?.Name == "0_scene");
        var tapped = game.Run.Seconds;
        Assert.All(stage._defectDust, dust => Assert.False(dust.ActiveSelf));
        // The clip may differ from 29 seconds by a whole second, while the finish may not.
        Assert.InRange(cartoon.GetCurrent()!.Clip.Duration, EndingSeconds - 1, EndingSeconds + 1);

        game.PlayUntilEvent(StageFinished);
        Assert.InRange(game.Run.Seconds - tapped, EndingSeconds - OneFrame, EndingSeconds + OneFrame);
        game.PlayToEnd();

        Assert.Equal(1, game.Count(StageFinished));
        Assert.Equal(1, game.Count($"G_{FinishScannerScene.Name}_Finish"));
        Assert.Empty(game.Errors);
    }
}
