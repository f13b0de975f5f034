namespace VORN.Helpers;

/// <summary>Brumo holds up a patch; the child takes it out of his paw and lays it on the hole.</summary>
public sealed class PatchingController : ARepairStage
{
    private const float HandShownY = 400;
    private const float HandHiddenY = -200;

    internal List<Collider> _dropCatcherListCollider = [];
    internal Node _silouette = null!;
    internal new ACarriedObject _dragObject = null!;
    internal Node _handWithTool = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new PatchingVoiceStage();

    protected override void Init()
    {
        _dragAndDropObjectsList.Add(_dragObject.Node);
        base.Init();
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        PlayDropParticle(targetTransform);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            Praise(VoiceKeys.Solved);
            SetObjectsActive(false);
            _dropCatcherListCollider.ForEach(collider => collider.Enabled = false);
            CallStageFinished();
        }
    }

    private void SayStartVoice() => SayPartThen(VoiceKeys.StageStart, EnableInput);

    private void EnableInput()
    {
        SetObjectsActive(true);
        ShowHand();
    }

    private void ShowHand()
    {
        _dragObject.StartDragEvent += _dragObject_OnStartDrag;
        _silouette.SetActive(true);
        AudioUtility.Play("hand_items_upwards");
        MoveHand(HandShownY);
    }

    private void HideHand() => MoveHand(HandHiddenY);

    private void _dragObject_OnStartDrag(Node patch)
    {
        _dragObject.StartDragEvent -= _dragObject_OnStartDrag;
        HideHand();
        patch.SetParent(null);

        // After a miss the patch must not follow the paw out of sight, even if it was snatched on its way up.
        _dragObject.RestAt(ToolManners.WithinReach(patch.Position));
    }

    private void MoveHand(float anchoredY) => _handWithTool.TweenAnchoredY(anchoredY, SlideSeconds);
}
