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

    /// <summary>The listener runs when the oil is far enough along for the next stretch to begin.</summary>
    public void AddListener(Action listener) => callback += listener;

    public void SetFLow(float proccent) => _liquidImage.FillAmount = _animationCurve(proccent);

    public void ActivateFLow(float time, float delay)
    {
        var points = _path.ConvertAll(point => point.Position);
        if (invert)
        {
            points.Reverse();
        }

        _liquidImage.FillAmount = 0;
        _liquidParticle.ShowAt(points[0]);
        var head = _liquidParticle.Node;
        head.LocalRotation = _startRotation;
        new Sequence(this)
            .Insert(delay, head.TweenPath(points, time))
            .Insert(delay, head.TweenLocalRotation(_endRotation, time))
            .Insert(delay, Tween.To(this, () => 0, SetFLow, 1, time).SetEase(Ease.Linear))
            .InsertCallback(delay + (HandOverShare * time), HandOver);
    }

    private void HandOver()
    {
        callback?.Invoke();
        _liquidParticle.Stop();
    }
}
