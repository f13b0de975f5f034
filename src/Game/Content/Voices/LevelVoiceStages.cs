/*
 * Fills the voice tables for the stages of a level, each class doing so once in its constructor.
 * Stages that name a vehicle add the shared vehicle tables beside their own, so one object answers
 * both stage keys and vehicle keys.
 */
using static VORN.Helpers.VoiceKeys;

namespace VORN.Helpers;

// What Brumo says in the five stages of a level. Numbers are those of his clips.

public sealed class XRayLevelVoiceStage : AbstractVoiceStage
{
    public XRayLevelVoiceStage()
    {
        Add(new(StageStart, 278, 279, 280, 281), new(StartPlay, 282), new(StageDone, 397), new(FirstTask, 403));
    }
}

public sealed class DisassembleLevelVoiceStage : AbstractVoiceStage
{
    public DisassembleLevelVoiceStage()
    {
        AddVehicleVoices();
        Add(new(StageStart, 283, 284, 285), new(StageDone, 414), new(FirstTask, 427));
    }
}

public sealed class ButtonLevelVoiceStage : AbstractVoiceStage
{
    public ButtonLevelVoiceStage() => Add(new(StageStart, 296, 297, 298, 299), new(StageDone, 428));
}

public sealed class AssembleLevelVoiceStage : AbstractVoiceStage
{
    public AssembleLevelVoiceStage()
    {
        AddVehicleVoices();
        Add(new(StageStart, 301), new(StageDone, 428, 411, 404, 423, 417));
    }
}

public sealed class CustomizationVoiceStage : AbstractVoiceStage
{
    public CustomizationVoiceStage()
    {
        AddVehicleVoices();
        // There is no StageDone table here, so asking for it gives a random clip, possibly a
        // vehicle's name.
        Add(new VoiceTable(StageStart, 302, 303, 304));
    }
}

public sealed class MinigameButtonVoices : AbstractVoiceStage
{
    /// <summary>
    /// Holds mini-game keys only; a request for StageStart would give a random mini-game line.
    /// </summary>
    public MinigameButtonVoices() => AddMinigameVoices();
}
