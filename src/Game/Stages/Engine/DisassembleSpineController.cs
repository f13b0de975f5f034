/*
 * Lets the child drag parts from a machine to a bin truck, which serves as the drop target.
 * BeginStage speaks, calls the truck and moves the machine side by side; input opens from the
 * truck's callback, not at the end of the line. Each dropped part takes the hint away, and when
 * AllObjectsDone holds, the machine's return and the truck's exit are both started.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child pulls the broken parts off a machine and throws them into the bin truck.</summary>
public sealed class DisassembleSpineController : AMachineStage
{
    private const float FlashDelay = 0.25f;
    private const float TruckWait = 1;

    internal BinWagon _binObject = null!;

    /// <summary>Read only by <see cref="UpdateSpriteRendererItemsRef"/>.</summary>
    internal Node? _dragItemRoot;
    internal string _maskName = MaskFlash.MaskName;

    private List<RemoveSpineDragObject> _removeDragObjectsList = [];

    public override void BeginStage()
    {
        base.BeginStage();
        DressMachine();
        _removeDragObjectsList = CollectObjects<RemoveSpineDragObject>(reportedAs: nameof(RemoveDragObject));
        PlayStartVoice();
        _binObject.ShowTool(EnableInput);
        MoveMachine();
    }

    public void UpdateSpriteRendererItemsRef() => AdoptChildren(_dragItemRoot, _maskName, _maskSprites, _maskImages);

    protected override AbstractVoiceStage CreateVoiceTable() => new EngineDisassembleVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        SendObjectsTo(_binObject);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        TutorialController.RemoveTutorial();
        // Read before the base handler deals with this part, so zero means that no part was
        // counted earlier and the cheer belongs to the first one.
        if (_dropObjectCount == 0)
        {
            PlayKeepGoingVoice();
        }

        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            PlayFinishParticle();
            PlaySolvedVoice();
            WithMachineReturn(new Sequence(this));
            // CallStageFinished hangs on the truck alone; the machine's return runs in a sequence
            // of its own that nothing here waits for.
            _binObject.HideTools(CallStageFinished, TruckWait);
        }
    }

    private void PlayStartVoice() => Say(VoiceKeys.StageStart);

    private void PlayKeepGoingVoice() => Cheer();

    /// <summary>Cuts off whatever Brumo was saying, so that the praise is heard.</summary>
    private void PlaySolvedVoice()
    {
        StopVoice();
        Praise(VoiceKeys.Solved);
    }

    private void EnableInput()
    {
        SetObjectsActive(true);
        FlashMasks(FlashDelay);
    }
}
