/*
 * Defines the lines for the repair mechanics. Most classes only hand a start clip to
 * RepairVoiceStage, which adds the shared encouragement after it. The rest derive from
 * AbstractVoiceStage directly, because they have several start clips, no encouragement or other
 * keys.
 */
using static VORN.Helpers.VoiceKeys;

namespace VORN.Helpers;

/// <summary>The lines of most repair stages: one clip that says what to do, and the shared encouragement.</summary>
public abstract class RepairVoiceStage : AbstractVoiceStage
{
    /// <summary>
    /// Subclasses pass the number themselves and keep a parameterless constructor, which
    /// AbstractVoiceStage.Create needs to make them by name.
    /// </summary>
    protected RepairVoiceStage(int startClip)
    {
        // With one clip in the table the random pick is fixed: 312 makes StageStart give
        // "VoiceBrumo_0312".
        Add(new VoiceTable(StageStart, startClip));
        AddKeepGoingAndSolvingVoices();
    }
}

public sealed class TrashToolSpineVoiceStage() : RepairVoiceStage(312);

public sealed class AssembleTrackSpineVoiceStage() : RepairVoiceStage(313);

public sealed class RotateBoltsVoiceStage() : RepairVoiceStage(318);

public sealed class KeyLockVoiceStage() : RepairVoiceStage(330);

public sealed class RotateValveVoiceStage() : RepairVoiceStage(323);

public sealed class WireVacuumDustVoiceStage() : RepairVoiceStage(319);

public sealed class WireVoiceStage() : RepairVoiceStage(320);

public sealed class TrashDirtVoiceStage() : RepairVoiceStage(340);

public sealed class PipeVoiceStage() : RepairVoiceStage(324);

public sealed class GrinderRustVoiceStage() : RepairVoiceStage(333);

public sealed class PatchingVoiceStage() : RepairVoiceStage(334);

public sealed class WeldingWeldingVoiceStage() : RepairVoiceStage(335);

public sealed class PaintSingleVoiceStage() : RepairVoiceStage(336);

/// <summary>
/// Shares clip 340 with TrashDirtVoiceStage, so a new recording under that number changes both
/// stages.
/// </summary>
public sealed class WheelTrashToolVoiceStage() : RepairVoiceStage(340);

public sealed class GlueWholeFillVoiceStage() : RepairVoiceStage(341);

public sealed class AssembleWheelVoiceStage() : RepairVoiceStage(342);

public sealed class AlignmentToolVoiceStage() : RepairVoiceStage(372);

public sealed class SmiteToolVoiceStage() : RepairVoiceStage(373);

public sealed class AlignmentWeldingVoiceStage() : RepairVoiceStage(374);

public sealed class PaintMultipleVoiceStage() : RepairVoiceStage(375);

public sealed class EngineVacuumDustVoiceStage() : RepairVoiceStage(378);

public sealed class EngineDisassembleVoiceStage() : RepairVoiceStage(379);

public sealed class EngineAssembleVoiceStage() : RepairVoiceStage(380);

public sealed class EngineLiquidFlowVoiceStage() : RepairVoiceStage(381);

/// <summary>
/// Without the encouragement tables, a request for Solved or KeepGoing also ends in clip 325 or
/// 326.
/// </summary>
public sealed class LockCrashVoiceStage : AbstractVoiceStage
{
    public LockCrashVoiceStage() => Add(new VoiceTable(StageStart, 325, 326));
}

public sealed class CutChainVoiceStage : AbstractVoiceStage
{
    public CutChainVoiceStage() => Add(new VoiceTable(StageStart, 327, 328));
}

public sealed class RotateHandleVoiceStage : AbstractVoiceStage
{
    /// <summary>
    /// One table with one clip means that any key, even an unknown one, gives "VoiceBrumo_0329".
    /// </summary>
    public RotateHandleVoiceStage() => Add(new VoiceTable(StageStart, 329));
}

public sealed class WheelPatchVoices : AbstractVoiceStage
{
    public WheelPatchVoices() => AddWheelPatchNames();
}

public sealed class PumpConnectionVoiceStage : AbstractVoiceStage
{
    /// <summary>
    /// PressPump is an extra category beside the usual ones, so this stage fills its tables itself
    /// rather than through RepairVoiceStage.
    /// </summary>
    public PumpConnectionVoiceStage()
    {
        Add(new(StageStart, 367), new(PressPump, 368, 369));
        AddKeepGoingAndSolvingVoices();
    }
}
