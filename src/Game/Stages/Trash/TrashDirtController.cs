/*
 * Each dropped piece is struck off the heap that holds it, and a newly cleared heap starts a
 * sinking animation. The check for a finished stage is the animation's completion callback, so it
 * comes after the removal. The position indexes in _hillTrashObjects decide which heaps can still
 * move down.
 */
namespace VORN.Helpers;

/// <summary>The child bins the junk on some heaps of dirt. A heap that has been cleared sinks away, and those after it settle.</summary>
public sealed class TrashDirtController : ATrashStage
{
    private const float SinkSeconds = 0.5f;
    private static readonly string[] SinkSounds = ["debris_cleaning_01", "debris_cleaning_02", "debris_cleaning_03"];

    internal List<HillTrashObject> _hillTrashObjects = [];

    private int _itemCount;
    private Sequence? _sequence;
    private bool _isSolved;

    protected override int FirstCheer => 2;

    protected override AbstractVoiceStage CreateVoiceTable() => new TrashDirtVoiceStage();

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        CheerOnce(++_itemCount, FirstCheer);
        // The predicate does the removal itself, and Find stops at the first heap that held the
        // piece. The heap is a struct, but its copies share one list, so the removal lasts.
        _hillTrashObjects.Find(hill => hill.RemoveDragObject(targetTransform));
        PlayAnimation(CheckStageCompleted);
    }

    protected override void CheckStageCompleted()
    {
        // A last piece that cuts an animation short gets here twice.
        if (!_isSolved && _hillTrashObjects.TrueForAll(hill => hill.IsAllObjectRemoved()))
        {
            _isSolved = true;
            PlayFinishParticle();
            Praise(VoiceKeys.Solved);
            HideAllTools();
        }
    }

    protected override void OnBinGone()
    {
        StopVoice();
        base.OnBinGone();
    }

    private void PlayAnimation(Action callback)
    {
        _sequence?.Complete();
        _sequence = new Sequence(this).OnComplete(callback);
        // Sinking sets the index to 0, so a cleared heap is not picked twice.
        var cleared = _hillTrashObjects.FindIndex(hill => hill.positionIndex > 0 && hill.IsAllObjectRemoved());
        if (cleared < 0)
        {
            return;
        }

        AudioUtility.PlayAny(SinkSounds);
        // With indexes 2, 2, 2 and the middle heap cleared, the result is 2, 0, 1.
        for (var i = cleared; i < _hillTrashObjects.Count; i++)
        {
            var hill = _hillTrashObjects[i];
            if (i == cleared)
            {
                hill.SetZeroIndex();
            }
            else if (hill.positionIndex > 0)
            {
                hill.DecrementIndex();
            }

            // The local is a struct copy, so its new index is lost unless written back.
            _hillTrashObjects[i] = hill;
            _sequence.Insert(0, hill.hill.TweenLocalY(hill.Height, SinkSeconds));
        }
    }
}
