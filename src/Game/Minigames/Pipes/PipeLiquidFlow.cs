namespace VORN.Helpers;

/// <summary>The oil in one stretch of pipe: its picture fills while a splash runs along the stretch.</summary>
public class PipeLiquidFlow : Component
{
    private const float HandOverShare = 0.7f;

    internal Image _liquidImage = null!;
    internal ParticleSystem _liquidParticle = null!;
    internal List<Node> _path = [];

    /// <summary>Maps the flow's progress to the picture's fill amount.</summary>
    internal Func<float, float> _animationCurve = MathEx.Clamp01;

    /// <summary>Runs the path from its last point to its first.</summary>
    internal bool invert;
    internal float _startRotation;
    internal float _endRotation = -90;

    private Action? callback;
    private Vector2[] _vectorPath = [];

    /// <summary>The listener runs when the oil is far enough along for the next stretch to begin.</summary>
    public void AddListener(Action listener) => callback += listener;

    public void SetFLow(float proccent) => _liquidImage.FillAmount = _animationCurve(proccent);

    public void ActivateFLow(float time, float delay) => PressButton(time, delay);

    /// <summary>Starts the oil along the stretch, <paramref name="delay"/> seconds from now, for <paramref name="time"/> seconds.</summary>
    public void PressButton(float time, float delay)
    {
        // The positions are read now, as the board may have moved since it started.
        _vectorPath = [.. _path.Select(point => point.Position)];
        if (invert)
        {
            Array.Reverse(_vectorPath);
        }

        _liquidImage.FillAmount = 0;
        _liquidParticle.ShowAt(_vectorPath[0]);
        _liquidParticle.Node.LocalRotation = _startRotation;
        PathMove(time, delay);
    }

    public void PathMove(float duration, float delay)
    {
        var head = _liquidParticle.Node;
        new Sequence(this)
            .Insert(delay, head.TweenPath(_vectorPath, duration))
            .Insert(delay, head.TweenLocalRotation(_endRotation, duration))
            .Insert(delay, Tween.To(this, () => 0, SetFLow, 1, duration).SetEase(Ease.Linear))
            .InsertCallback(delay + (HandOverShare * duration), HandOver);
    }

    private void HandOver()
    {
        callback?.Invoke();
        _liquidParticle.Stop();
    }
}
