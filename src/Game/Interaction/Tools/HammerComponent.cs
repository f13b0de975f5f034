namespace VORN.Helpers;

/// <summary>A <see cref="ToolComponent"/> that swings twice at whatever it acts on.</summary>
public sealed class HammerComponent : ToolComponent
{
    private const float SwingAngle = -37;
    private const float SwingSeconds = 0.3f;
    private const int HalfSwings = 4;

    private Tween? _sequence;

    public override void ToolInteraction(Node? target)
    {
        _sequence?.Kill();
        Node.Rotation = 0;
        _sequence = Node.TweenRotation(SwingAngle, SwingSeconds).SetLoops(HalfSwings, LoopType.Yoyo);
    }
}
