namespace VORN.Helpers;

/// <summary>A loose item that the child, or a tool, drops into its catcher.</summary>
public class SimpleDragObject : ACarriedObject
{
    private const float ScaleDelay = 0.15f;
    private const float ScaleSeconds = 0.15f;

    internal List<SpriteRenderer> _hideSprites = [];
    internal int _applyObjectHighestSortOrder = 79;
    internal string[] _getItemAudio = ["pick_detail_from_board_01", "pick_detail_from_board_02", "pick_detail_from_board_03"];
    internal string[] _dropItemAudio = ["throw_item_trash_01", "throw_item_trash_02", "throw_item_trash_03"];
    internal string? _itemNameAudio;

    private protected AbstractVoiceStage? _voiceStage;

    /// <summary>How often the item has been picked up and has come back, for the log.</summary>
    private protected int _tapCount;

    /// <summary>Keeps the pictures' layering and lifts the lowest of them to <paramref name="hightestOrder"/>.</summary>
    public override void UpdateSortOrder(int hightestOrder)
    {
        for (int i = 0; i < _defaultSortOrderList.Count; i++)
        {
            int lift = hightestOrder == DefaultSortOrder ? 0 : hightestOrder - _defaultSortOrderList[0];
            _allSpriteRenderers[i].SortingOrder = _defaultSortOrderList[i] + lift;
        }
    }

    protected override void OnPickedUp()
    {
        InvokeStartDrag();
        AudioUtility.PlayAny(_getItemAudio);
        if (!string.IsNullOrEmpty(_itemNameAudio) && _voiceStage is not null)
        {
            AudioUtility.Play(_voiceStage.GetVoiceName(_itemNameAudio), MixerGroup.Voices);
        }

        Log.Info($"Start{_tapCount}");
    }

    protected override void OnSnapped() => Log.Info($"StartEndAnim{_tapCount}");

    protected override void Land(ICatchObject catcher)
    {
        UpdateSortOrder(_applyObjectHighestSortOrder);
        HopInto(catcher).OnComplete(() => Vanish(catcher));
    }

    /// <summary>The hop into the catcher, towards whose end the item takes the catcher's scale.</summary>
    protected Sequence HopInto(ICatchObject catcher) => _dropAnimSequence =
        new Sequence(this).Append(JumpInto(catcher)).Insert(ScaleDelay, Node.TweenScale(catcher.GetFinalScale(), ScaleSeconds));

    protected void Vanish(ICatchObject catcher)
    {
        AudioUtility.PlayAny(_dropItemAudio);
        _hideSprites.SetEnabled(false);
        InvokeToolApplied();
        catcher.OnDrop(null);
    }
}
