/*
 * Plays the engine repair scene up to a chosen stage and checks the engine's picture, sounds and
 * timing there. The stages share one skeleton, whose slots show or hide the parts, so most checks
 * read slot attachments and the skeleton's colour.
 */
namespace Brumo.Play.Tests;

public sealed class EngineRepairTests
{
    [Fact]
    public void A_broken_part_dropped_short_of_the_truck_is_back_on_the_engine()
    {
        using var game = TestGame.InScene("Engine_01", picks: "variant=0");
        var stage = game.PlayUntil<DisassembleSpineController>();
        game.WaitUntil(() => stage.GetActiveDragObjects().Count > 0);
        var part = stage.GetActiveDragObjects()[0];
        // The part bears the name of its slot, which is how the test finds the picture that
        // belongs to it.
        var slot = stage._spineSkinSlotHadler!.SpineAnimation.FindSlot(part.Name)!;

        game.Press(part);
        game.MoveTo(new Vector2(3, 3));
        // While the part is in the hand its slot is empty, so the part is not drawn twice; a
        // failed drop fills the slot again.
        Assert.Null(slot.Attachment);
        game.Release();
        game.Wait(1);

        Assert.NotNull(slot.Attachment);
        Assert.Equal(4, stage.GetActiveDragObjects().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_engine_is_dark_while_it_is_filled_and_then_runs_bright_with_its_new_parts(int variant)
    {
        using var game = TestGame.InScene("Engine_01", picks: $"variant={variant}");
        var stage = game.PlayUntil<EngineLiquidFlowController>();
        var engine = stage._spineSkinSlotHadler!.SpineAnimation;
        game.Wait(1);
        Assert.InRange(engine.Color.R, 0.2f, 0.3f);

        game.PlayUntil(() => !stage.IsRunning);

        Assert.Equal((Color.White, "turn"), (engine.Color, engine.GetCurrent(1)?.Name));
        // A slot must be empty exactly when it is for an old part or the grime, so a missing new
        // part fails as well.
        Assert.All(engine.Slots, slot => Assert.Equal(slot.Name.EndsWith(".old") || slot.Name == "grime", slot.Attachment is null));
        Assert.False(game.Sounds("caterpillar_mover_broken"));
    }

    [Fact]
    public void The_filling_ends_although_its_last_line_is_cut_off()
    {
        using var game = TestGame.InScene("Engine_01");
        var stage = game.PlayUntil<EngineLiquidFlowController>();
        game.PlayUntil(() => stage._finishStageParticle!.IsPlaying);
        Assert.NotNull(AudioUtility.GetPlayingVoice());

        // A new line among the voices cuts off the one being spoken. The stage must still end
        // within 0.7 seconds, rather than wait for a line that will not finish.
        AudioUtility.Play(new EngineAssembleVoiceStage().GetVoiceName(VoiceKeys.StageStart), MixerGroup.Voices);

        Assert.True(game.WaitUntil(() => !stage.IsRunning, seconds: 0.7f));
    }
}
