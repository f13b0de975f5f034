namespace VORN.Helpers;

/// <summary>The hammer. It keeps striking for as long as it is held on a dent or a lock of its stage.</summary>
public class HummerTool : AHandTool, ICollisionEnterHandler, ICollisionStayHandler
{
    private const float WindUpSeconds = 0.1f;
    private const float RecoverSeconds = 0.2f;

    /// <summary>The sounds of a hammer's blow, of which a tool picks one it has not just played.</summary>
    public static readonly IReadOnlyList<string> HitSounds = ["hamer_hit_01", "hamer_hit_02", "hamer_hit_03"];

    internal ABaseStageController _stageController = null!;
    internal ParticleSystem? _toolParticle;
    internal Skeleton _skeletonAnimation = null!;
    internal string[] _sfxNames = [.. HitSounds];

    /// <summary>Where the skeleton stands while it strikes, in its parent's units.</summary>
    internal Vector2 _hitSkeletonPosition = new(5, 0);

    private readonly List<string> _usedSfxNames = [];
    private Node? _colliderTransform;
    private IDropObject? _dropObjectInterface;
    private Vector2 _defaultSkeletonPosition;
    private Tween? _sequence;
    private Vector2 _nextParticlePosition;
    private Action? _exitWeldingCollision;

    /// <summary>A blow has landed.</summary>
    public event Action? HummerHited;

    /// <summary>Offered as the welding tools offer it; a hammer never leaves a weld, so nothing raises it.</summary>
    public event Action? ExitWeldingCollision
    {
        add => _exitWeldingCollision += value;
        remove => _exitWeldingCollision -= value;
    }

    // Unlike the other tools it is put down even in the middle of a blow; taken up again before the blow ends, it works on with
    // its grab collider for that touch.
    public override void EndDrag(Vector2 worldPosition)
    {
        _isInteracted = false;
        PutDown();
    }

    public void DisableColliders()
    {
        _mainCollider2D.Enabled = false;
        _holdCollider2D.Enabled = false;
    }

    /// <summary>Has nothing to stop: the effect of a blow plays out by itself.</summary>
    public void StopToolParticleFinaly()
    {
    }

    public void OnCollisionEnter(Collision collision) => TakeAim(collision.Node);

    public void OnCollisionStay(Collision collision)
    {
        // A contact that began during a blow has not been chosen yet, so every contact is looked at again here.
        if (TakeAim(collision.Node))
        {
            Swing(collision.Node);
        }
    }

    protected override void Start()
    {
        base.Start();
        _defaultSkeletonPosition = _skeletonAnimation.Node.LocalPosition;
        PlayIdle();
    }

    private bool TakeAim(Node node)
    {
        if (!_isInteracted || _isUseToolAnimation || !node.IsToolTarget(OperationType.Continue, out var target) || !_stageController.Owns(node))
        {
            return false;
        }

        (_colliderTransform, _dropObjectInterface) = (node, target);
        return true;
    }

    private void Swing(Node target)
    {
        _nextParticlePosition = target.Position;
        _isUseToolAnimation = true;
        MoveSkeleton(_hitSkeletonPosition, WindUpSeconds);
        _skeletonAnimation.SetAnimation(0, "Hit", loop: true).Completed += _ => Strike(target);
    }

    private void Strike(Node target)
    {
        AudioUtility.Play(NextHitSound());
        (_dropObjectInterface ?? target.Require<IDropObject>()).ReleaseItem(target);
        PlayHitEffect();
        _isUseToolAnimation = false;
        MoveSkeleton(_defaultSkeletonPosition, RecoverSeconds);
        PlayIdle();
        HummerHited?.Invoke();
    }

    // The effect stands beside the hammer, at its scale and in its units, so that it does not follow the next swing.
    private void PlayHitEffect()
    {
        if (_toolParticle is not { } template)
        {
            return;
        }

        var effect = template.Spawn(_nextParticlePosition, Node.Parent).Node;
        effect.PixelsPerUnit = Node.PixelsPerUnit;
        effect.Rotation = template.Node.Rotation;
        effect.LocalScale = Node.LocalScale * template.Node.LocalScale.X;
    }

    // Every sound is heard before one comes again, and none twice in a row.
    private string NextHitSound()
    {
        string[] unused = [.. _sfxNames.Except(_usedSfxNames)];
        if (unused.Length <= 1)
        {
            _usedSfxNames.Clear();
        }

        string sound = Rand.Pick(unused.Length > 0 ? unused : _sfxNames);
        _usedSfxNames.Add(sound);
        return sound;
    }

    private void MoveSkeleton(Vector2 localPosition, float seconds)
    {
        _sequence?.Kill();
        _sequence = _skeletonAnimation.Node.TweenLocalPosition(localPosition, seconds);
    }

    private void PlayIdle()
    {
        _skeletonAnimation.ClearTracks();
        _skeletonAnimation.SetAnimation(0, "Idle", loop: true);
    }
}
