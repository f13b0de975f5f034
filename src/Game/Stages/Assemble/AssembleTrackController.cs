namespace VORN.Helpers;

/// <summary>Rebuilds a track from a fixed set of parts, each of which switches its own attachments on. No vehicle plays it.</summary>
public sealed class AssembleTrackController : ATrackAssemblyStage
{
    private const string StartLine = "VoiceBrumo_0292";
    private const string EndLine = "VoiceBrumo_0293";
    private const string BigGearSlot = "big_gear_r";
    private const string BigGear = "big_gear";

    internal Skeleton _spineAnimation = null!;

    /// <summary>The still picture that the skeleton replaces when the stage begins.</summary>
    internal Node _truckSpritesRoot = null!;

    /// <summary>One record for each part, under the name of the part's node.</summary>
    internal List<SpineSlotAttachmentHandler> _spineSlotAttachmentHandler = [];

    public override void BeginStage()
    {
        _truckSpritesRoot.SetActive(false);
        _spineAnimation.Node.SetActive(true);
        base.BeginStage();
        OffAllActiveGearsSprites();
    }

    public void SetAttachmentVisibile(string key, bool invert)
    {
        if (SpineAttachmentState.IsSpineItemKeyExist(_spineSlotAttachmentHandler, key, out var record))
        {
            SpineAttachmentState.UpdateAttachmentsVisibility(record, _spineAnimation, invert);
        }
    }

    /// <summary>For an animation's events.</summary>
    public void Off() => _spineAnimation.TrySetAttachment(BigGearSlot, null);

    /// <inheritdoc cref="Off"/>
    public void On() => _spineAnimation.TrySetAttachment(BigGearSlot, BigGear);

    protected override AbstractVoiceStage? CreateVoiceTable() => null;

    protected override void PlayOnTrack(string animation) => _spineAnimation.SetAnimation(0, animation, loop: true);

    protected override void SayStartVoice()
    {
        AudioUtility.Play(StartLine, MixerGroup.Voices);
        EnableInput();
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        SetAttachmentVisibile(targetTransform.Name, invert: false);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void OnCarouselHidden() => OnSeqOnComplete();

    protected override void PlaySolvedSfx()
    {
        AudioUtility.Play(EndLine, MixerGroup.Voices, priority: VoicePriority.Solved);
        After(FinishDelay, CallStageFinished);
    }

    /// <summary>The end, once the carousel has left and the track is back.</summary>
    private void OnSeqOnComplete() => base.OnCarouselHidden();

    private void OffAllActiveGearsSprites() => _spineSlotAttachmentHandler.ForEach(record => SetAttachmentVisibile(record.dragItemKey, invert: true));
}
