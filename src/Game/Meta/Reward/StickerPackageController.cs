/*
 * Turns rightward drags into tear progress from 0 to 1, shown as the weight of an animation layer.
 * A drag must begin on the collider; progress survives its end, so the next drag continues the
 * tear. At 1 the open event is raised, and the listener is expected to call
 * RemoveStickerAnimation, which destroys the node.
 */
namespace VORN.Helpers;

/// <summary>The wrapper of a new sticker, which the child tears open from left to right, in one drag or in several.</summary>
public sealed class StickerPackageController : Component
{
    private const string TearLayer = "Tear";
    private const float SmallestShownStep = 0.01f;
    private const float LeaveTime = 0.5f;

    internal Animator _skeletonAnimator = null!;
    internal string _outTrigger = "Out";
    internal Collider _boxCollider2D = null!;
    internal List<string> _sfxTear = ["sticker_cut_01", "sticker_cut_02", "sticker_cut_03"];

    private Vector2 _currentWorldPoint;
    private float _deltaPosition;
    private float _dragProcent;
    private PlayCustomSound? _sfxSound;
    private bool _isDrag;

    /// <summary>Raised once, when the tear is complete.</summary>
    public event Action? OpenStickerPackageAction;

    public bool IsComplete() => _dragProcent >= 1;

    public void OnPointerDragBegin(Camera camera, Vector2 point)
    {
        var worldPoint = camera.ScreenToWorld(point);
        if (!IsComplete() && _boxCollider2D.Contains(worldPoint))
        {
            _isDrag = true;
            _currentWorldPoint = worldPoint;
        }
    }

    public void OnPointerDragging(Vector2 point)
    {
        if (!_isDrag)
        {
            return;
        }

        CalculateDragDelta(Camera.Main.ScreenToWorld(point));
        // Compares with the last weight shown, so slow drags add up: from 0.200, progress of 0.208
        // shows nothing, but 0.212 does.
        if (_dragProcent - _deltaPosition > SmallestShownStep)
        {
            _deltaPosition = _dragProcent;
            _skeletonAnimator.SetLayerWeight(TearLayer, _deltaPosition);
            SpawnSfx();
        }

        if (IsComplete())
        {
            // Ends the drag before raising the event; as a complete package accepts no new drag,
            // it cannot be raised twice.
            _isDrag = false;
            OpenStickerPackageAction?.Invoke();
        }
    }

    public void OnPointerDragEnd() => _isDrag = false;

    public void OnPointerDragCancel() => _isDrag = false;

    public void RemoveStickerAnimation()
    {
        _skeletonAnimator.SetTrigger(_outTrigger);
        After(LeaveTime, DestroyMe);
    }

    protected override void Start() => AudioUtility.Play("sticker_flies_out");

    private void DestroyMe() => Node.Destroy();

    private void CalculateDragDelta(Vector2 worldPoint)
    {
        // On a collider 4 units wide, moving from x = 1 to x = 2 adds 0.25. Going back to 1.5
        // changes nothing, and progress resumes beyond 2.
        if (worldPoint.X > _currentWorldPoint.X)
        {
            _dragProcent = Math.Min(_dragProcent + ((worldPoint.X - _currentWorldPoint.X) / _boxCollider2D.Bounds.Width), 1);
            _currentWorldPoint = worldPoint;
        }
    }

    /// <summary>
    /// Keeps a living sound, so that rapid steps do not pile up tearing noises.
    /// </summary>
    private void SpawnSfx() => _sfxSound = _sfxSound.IfAlive() ?? AudioUtility.Play(Rand.Pick(_sfxTear));
}
