/*
 * Follows one hint hand through a single press: shown before the tool is taken, gone once it is
 * held, and back after the finger has rested. The finger stays down until the last line, so the
 * hint returns during the hold.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

/// <summary>The hint hands that show a tool the way to its work.</summary>
public sealed class ToolHintTests
{
    [Theory]
    [InlineData("Engine_01", "variant=0")]
    [InlineData("Wire_02", "door=0,board=0")]
    [InlineData("Track_01", "variant=0")]
    public void The_hand_goes_the_moment_the_tool_is_taken_and_comes_back_while_the_child_only_holds_it(string scene, string picks)
    {
        using var game = TestGame.InScene(scene, picks: picks);
        // The pattern guarantees the cast and the non-null tool on the next line.
        game.PlayUntil(() => game.Run.Activity.Subject is ARepairStage { Tool: AHandTool });
        var tool = ((ARepairStage)game.Run.Activity.Subject!).Tool!;
        Assert.True(game.WaitUntil(TutorialController.IsToturialActive, seconds: 20));

        game.Press(tool);
        game.MoveTo(tool.Node.Position + new Vector2(-0.3f, 0));
        Assert.True(tool.IsInteracting());
        Assert.False(TutorialController.IsToturialActive());

        // One second beyond the idle time leaves room for the hint to appear.
        Assert.True(game.WaitUntil(TutorialController.IsToturialActive, seconds: TutorialController.IdleSeconds + 1));
        game.Release();
    }
}
