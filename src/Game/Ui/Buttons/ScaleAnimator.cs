namespace VORN.Helpers;

/// <summary>Plays one scale animation at a time, a press or an endless pulse, each replacing the one before.</summary>
internal sealed class ScaleAnimator
{
    private const float PressOvershoot = 1.02f;
    private const float IdleSwing = 0.03f;
    private const float LeadInTime = 0.25f;
    private const float SwingTime = 0.5f;

    private Sequence? _sequence;

    public bool IsPlaying => _sequence.IsRunning();

    public Sequence Press(Node node) => Play(SequenceUiUtility.Squeeze(node, PressOvershoot));

    /// <summary>Breathes in and out by <paramref name="swing"/> around the node's normal size; the answer is the lead-in.</summary>
    public Sequence Pulse(Node node, float swing = IdleSwing) => Play(new Sequence(node)
        .Append(node.TweenScale(1 - swing, LeadInTime))
        .OnComplete(() => Play(new Sequence(node)
            .Append(node.TweenScale(1 + swing, SwingTime))
            .Append(node.TweenScale(1 - swing, SwingTime))
            .SetLoops(Tween.Endless))));

    public void Stop() => _sequence?.Kill();

    private Sequence Play(Sequence sequence)
    {
        Stop();
        return _sequence = sequence;
    }
}
