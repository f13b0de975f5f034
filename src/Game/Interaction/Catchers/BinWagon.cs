/*
 * Runs a drop target as a truck whose drives in and out share one tween builder and one arrival
 * step, which silences the engine before telling the caller.
 */
namespace VORN.Helpers;

/// <summary>The bin truck: it drives in, collects the broken parts all over its bed and drives away with them.</summary>
public class BinWagon : BinCatcher
{
    private const float FullTurn = 360;

    /// <summary>The corner of the bed opposite the drop position.</summary>
    internal Node _dropPosition1 = null!;
    internal Node _wheelsTransform0 = null!;
    internal Node _wheelsTransform1 = null!;

    /// <summary>
    /// Holds the engine sound of the latest drive, so that the shared arrival step can stop it.
    /// </summary>
    private PlayCustomSound? _sound;
    private Sequence? _sequenceShowTool;

    /// <summary>
    /// Each axis gets its own random weight, so weights 0 and 1 give this corner's X with the
    /// opposite corner's Y; every call picks a new spot.
    /// </summary>
    public override Vector2 GetDropPosition() =>
        Vector2.Lerp(base.GetDropPosition(), _dropPosition1.Position, new Vector2(Rand.Value, Rand.Value));

    public override void ShowTool(Action? onCompleteCallback = null)
    {
        _sound = AudioUtility.Play("truck_in");
        _sequenceShowTool = Drive(_showPosition, FullTurn).OnComplete(() => Arrive(onCompleteCallback));
    }

    /// <summary>
    /// The drive is appended behind the callback, so the sound and the movement both wait for the
    /// delay.
    /// </summary>
    public override void HideTools(Action? onCompleteCallback = null, float preDelay = 0) =>
        new Sequence(this)
            .InsertCallback(preDelay, () => _sound = AudioUtility.Play("truck_out"))
            .Append(Drive(_hidePosition, -FullTurn))
            .OnComplete(() => Arrive(onCompleteCallback));

    protected override void OnDestroy() => _sequenceShowTool?.Kill();

    private Sequence Drive(Vector2 anchoredPosition, float wheelTurn) =>
        new Sequence(this)
            .Append(SelfTransform.TweenAnchoredPosition(anchoredPosition, SlideSeconds))
            .Join(_wheelsTransform0.TweenSpin(wheelTurn, SlideSeconds))
            .Join(_wheelsTransform1.TweenSpin(wheelTurn, SlideSeconds));

    private void Arrive(Action? callback)
    {
        // Stopped first, because the callback may start another drive that replaces the sound.
        _sound?.StopSound();
        callback?.Invoke();
    }
}
