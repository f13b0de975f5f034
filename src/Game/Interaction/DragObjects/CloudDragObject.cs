namespace VORN.Helpers;

/// <summary>A dust cloud: it pulses while it waits, and glides into its catcher while it shrinks away.</summary>
public class CloudDragObject : SimpleDragObject
{
    private const int FewestPulses = 2;
    private const int MostPulses = 4;
    private const float PulseSpread = 0.1f;
    private const float ShortestPulse = 0.2f;
    private const float LongestPulse = 0.5f;
    private const float ShrinkSeconds = 0.75f;
    private const float GlideRate = 5;

    private Sequence? _sequence;
    private float _scale;

    // No drawing orders are recorded, so a cloud keeps its own whatever carries it.
    protected override void Start()
    {
        RecordRestPose();
        _scale = Node.LocalScale.X;
        _sequence = new Sequence(this).SetLoops(Tween.Endless, LoopType.Yoyo);
        for (int left = Rand.Range(FewestPulses, MostPulses + 1); left > 0; left--)
        {
            var pulse = _scale * Rand.Range(1 - PulseSpread, 1 + PulseSpread);
            _sequence.Append(Node.TweenScale(pulse, Rand.Range(ShortestPulse, LongestPulse)));
        }
    }

    protected override bool Reports(DropFailure failure) => failure != DropFailure.Refused;

    protected override void Land(ICatchObject catcher)
    {
        _sequence?.Kill();
        _dropAnimSequence = new Sequence(this)
            .Append(Node.TweenScale(0, ShrinkSeconds))
            .OnUpdate(() => Node.Position = Vector2.Lerp(Node.Position, catcher.GetDropPosition(), MathEx.Clamp01(Time.Delta * GlideRate)))
            .OnComplete(() => Vanish(catcher));
    }
}
