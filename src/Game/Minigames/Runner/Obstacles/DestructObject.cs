/*
 * Counts the hits on a road object and breaks it once they reach the set number. Hit turns away
 * calls during a short cooldown, raises Damaged and, at the deciding hit, goes on to Break, which
 * frees the effect and the pieces before destroying the node. SetCarController must supply the
 * vehicle for the other way out, a routine that removes the object once it is left behind.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>A thing on the road that flies apart when the vehicle has hit it often enough.</summary>
public sealed class DestructObject : RoadObject
{
    public const float HitDelay = 0.25f;

    internal Rigidbody _selfRigidbody2D = null!;
    internal Collider? _selfCollider2d;
    internal ParticleSystem _particleSystem = null!;
    internal List<Collider> _partsCollider2D = [];
    internal List<DestructedPart> _destructedParts = [];
    internal int _hitNumberToKill = 1;

    private readonly float _destroyDistance = RunnerUtility.ObjectDestroyDistance;
    private bool _isOnCooldown;
    private int _currentHitCount;
    private bool _isDestructed;
    private Node? _playerTransform;

    /// <summary>Raised for every hit that counts, the last one included.</summary>
    public event Action? Damaged;

    /// <summary>
    /// Raised only from Break, after the pieces are loose and before the node is destroyed.
    /// </summary>
    public event Action? DestroyOnPlayerHitEvent;

    /// <summary>Raised when the object goes, for whatever reason.</summary>
    public event Action<DestructObject>? DestroyGameObjectEvent;

    private protected override IReadOnlyList<Collider?> LaneColliders => [_selfCollider2d];

    public void SetCarController(Node vehicle)
    {
        _playerTransform = vehicle;
        Run(RunnerUtility.DestroyWhenLeftBehind(Node, vehicle, _destroyDistance));
    }

    /// <summary>
    /// Stays false until SetCarController has supplied a vehicle.
    /// </summary>
    public bool CanObjectDestroy() => _playerTransform is not null && RunnerUtility.IsLeftBehind(Node, _playerTransform, _destroyDistance);

    public void Hit(Node vehicle)
    {
        if (_isOnCooldown || _isDestructed)
        {
            return;
        }

        // The flag goes up before Damaged is raised, so a handler that calls Hit again is turned
        // away. Of hits at 0, 0.1 and 0.3 seconds, the first and the third count.
        _isOnCooldown = true;
        After(HitDelay, () => _isOnCooldown = false);
        _currentHitCount++;
        Damaged?.Invoke();
        if (_currentHitCount == _hitNumberToKill)
        {
            Break(vehicle);
        }
    }

    private protected override string LayerOf(LineState line) => RunnerUtility.GetDestructionLayerName(line);

    protected override void Start() => Physics.IgnoreCollisions(_partsCollider2D, _partsCollider2D);

    protected override void OnDestroy() => DestroyGameObjectEvent?.Invoke(this);

    private void Break(Node vehicle)
    {
        _isDestructed = true;
        // Unparented so that destroying the node below does not take the effect along.
        _particleSystem.Node.SetParent(null);
        _particleSystem.Show();
        foreach (var part in _destructedParts)
        {
            part.ActivatePart(Line, vehicle, _selfRigidbody2D.Velocity);
            part.Node.SetActive(true);
        }

        DestroyOnPlayerHitEvent?.Invoke();
        Node.Destroy();
    }
}
