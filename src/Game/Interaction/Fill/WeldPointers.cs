/*
 * Animates one piece of weld through the scale and alpha of its drops. The base class calls Fill
 * on contact and OnFull at the end, while FinishWelding forces the end state from outside.
 * Progress is read from the first drop's scale, so an interrupted weld resumes from its visible
 * size.
 */
namespace VORN.Helpers;

/// <summary>A piece of a weld seam. Its drops grow under the torch; the first one stays, and the others are its glow.</summary>
public sealed class WeldPointers : AFillMark
{
    private const float StepSeconds = 0.1f;

    internal List<SpriteRenderer> _dropsRenderer = [];
    internal float _time = 0.15f;
    internal float _scale = 1;

    /// <summary>Gives the seam its finished, cold look, however far it was welded.</summary>
    public void FinishWelding()
    {
        StopReleaseItem(null);
        if (ProccentDone != 1)
        {
            // This growth runs outside the base class's own tween, so it does not report
            // completion.
            AppendCooling(Grow(StepSeconds));
            return;
        }

        foreach (var (index, drop) in _dropsRenderer.Index())
        {
            drop.Node.LocalScale = Vector2.One;
            drop.Color = index == 0 ? drop.Color : Color.Clear;
        }
    }

    protected override void Init()
    {
        base.Init();
        _dropsRenderer.ForEach(drop => drop.Node.LocalScale = Vector2.Zero);
    }

    protected override Tween Fill()
    {
        // Only the remaining share of the time is spent: at half size, 0.15 * (1 - 0.5) gives
        // 0.075 s.
        var welding = Grow(_time * (1 - Measure()));
        for (var i = 1; i < _dropsRenderer.Count; i++)
        {
            welding.Insert(i * StepSeconds, _dropsRenderer[i].TweenAlpha(1, StepSeconds));
        }

        return welding;
    }

    protected override float Measure() => _dropsRenderer[0].Node.LocalScale.X / _scale;

    protected override void OnFull() => AppendCooling(new Sequence(this));

    private Sequence Grow(float seconds)
    {
        var growing = new Sequence(this);
        _dropsRenderer.ForEach(drop => growing.Insert(0, drop.Node.TweenScale(_scale, seconds)));
        return growing;
    }

    private void AppendCooling(Sequence sequence)
    {
        // Stops before index 0 so that the first drop keeps its alpha. The others fade one after
        // another from the last, which takes 0.3 s for four drops.
        for (var i = _dropsRenderer.Count - 1; i > 0; i--)
        {
            sequence.Append(_dropsRenderer[i].TweenAlpha(0, StepSeconds));
        }
    }
}
