namespace VORN.Helpers;

/// <summary>A padlock that cracks further with each blow of the hammer, and at the last one shatters and lets its chains go.</summary>
public class LockCrash : ADragObject
{
    private const float TearDelay = 1.5f;
    private const float DoneDelay = 2.5f;

    /// <summary>One picture for each blow; the first is the whole lock.</summary>
    internal List<SpriteRenderer> _hitRendererList = [];
    internal List<Rigidbody> _rigidbody2Ds = [];
    internal List<DetailChaine> _detailChaines = [];

    /// <summary>The body of the picture that shatters, if it has one of its own; its object is hidden until the break.</summary>
    internal Rigidbody? _fractureBody;
    internal SpriteFracturer _fracturer = null!;
    internal ParticleSystem? _crackParticle;

    private int _hitNumber;

    /// <summary>The lock has broken.</summary>
    public event Action? AppliedSound;

    public override void ReleaseItem(Node? targetTransform)
    {
        if (_hitNumber >= _hitRendererList.Count)
        {
            return;
        }

        _hitRendererList[_hitNumber++].Enabled = false;
        if (_hitNumber < _hitRendererList.Count)
        {
            _hitRendererList[_hitNumber].Enabled = true;
        }
        else
        {
            Break();
        }
    }

    private void Break()
    {
        (_fractureBody?.Node ?? _fracturer.Node).SetActive(true);
        _fractureBody?.Type = BodyType.Dynamic;
        _fracturer.Fracture();
        SetActiveObject(false);
        AppliedSound?.Invoke();
        _crackParticle?.Spawn(Node.Position);
        _rigidbody2Ds.ForEach(body => body.Type = BodyType.Dynamic);
        After(TearDelay, () => _detailChaines.ForEach(link => link.TearConnection()));
        After(DoneDelay, InvokeToolApplied);
    }
}
