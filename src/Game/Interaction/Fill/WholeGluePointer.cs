namespace VORN.Helpers;

/// <summary>A hole whose picture of glue rises to its full height while the glue gun touches it.</summary>
public sealed class WholeGluePointer : AFillMark
{
    private const float EffectScale = 0.5f;

    internal ParticleSystem? _applyParticle;
    internal float _holdTime = 1;

    /// <summary>Its y is the picture's full height, in the picture's own units.</summary>
    internal Vector2 _maximumPosition;

    private Vector2 _minimumPosition;

    private SpriteRenderer Glue => _spriteRenderer!;

    protected override void Init()
    {
        base.Init();
        _minimumPosition = Glue.Size;
        _maximumPosition.X = Glue.Size.X;
    }

    protected override Tween Fill() => Tween.To(this, () => Glue.Size, size => Glue.Size = size, _maximumPosition, (1 - ProccentDone) * _holdTime)
        .OnUpdate(() => ProccentDone = Measure());

    protected override float Measure() => MathEx.InverseLerp(_minimumPosition.Y, _maximumPosition.Y, Glue.Size.Y);

    protected override void OnFull()
    {
        if (_applyParticle?.Node.Clone(Node) is { } effect)
        {
            effect.LocalScale = new Vector2(EffectScale);
            effect.Require<ParticleSystem>().ShowAt(Node.Position);
        }
    }
}
