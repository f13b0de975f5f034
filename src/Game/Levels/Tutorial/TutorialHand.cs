using Utils;

namespace VORN.Helpers.Tutorial;

/// <summary>The cartoon hand that shows the child a tap, a drag or a turn.</summary>
public class TutorialHand : Component
{
    private const float FadeSeconds = 1;
    private const float StartDelay = 0.5f;
    private const float ClickSeconds = 1;
    private const float LiftSeconds = 0.5f;
    private const float TailGrowthShare = 0.25f;
    private const float LeastMovement = 0.00001f;

    internal Canvas _canvas = null!;
    internal Animator _animator = null!;
    internal Node _handTransform = null!;
    internal Node _tail = null!;
    internal CanvasGroup _canvasGroup = null!;
    internal SafeAreaMover? _saveAreaMover;

    private Vector2[] _waypoints = [];
    private float _moveTime;
    private readonly int _currentIndex = 0;
    private bool _loop = true;
    private Cursor _cursor;
    private float _restartDelay;
    private Tween? _pass;
    private bool _isFirstLoopDone;
    private Vector2 _lastTailPosition;

    /// <summary>Raised at the end of each pass.</summary>
    public event Action? _stopCallback;

    /// <summary>The world points that the hand travels through.</summary>
    public IReadOnlyList<Vector2> Waypoints => _waypoints;

    public Cursor Cursor => _cursor;

    /// <summary>The point of a canvas, in world units, that is seen where <paramref name="worldPos"/> is.</summary>
    public static Vector2 worldToUISpace(Canvas parentCanvas, Vector2 worldPos) =>
        parentCanvas.Node.WorldRect.PointAt(Camera.Main.WorldToViewport(worldPos));

    /// <summary>Fades in at the first point and plays the gesture; <paramref name="finishCallback"/> runs after each pass.</summary>
    /// <param name="worldPoints">Has no effect: the points are always world points.</param>
    /// <param name="handRotation">The hand's tilt in degrees.</param>
    public void InitMe(
        IReadOnlyList<Vector2> points,
        float moveTime,
        Cursor cursor,
        Action? finishCallback,
        bool loop,
        bool worldPoints,
        float restartDelay,
        float handRotation)
    {
        _cursor = cursor;
        _loop = loop;
        _restartDelay = restartDelay;
        _handTransform.LocalRotation = handRotation;
        _waypoints = [.. points];
        _moveTime = moveTime;
        _stopCallback += finishCallback;
        Animate();
    }

    public void EnableSaveAreaMover() => _saveAreaMover?.Enabled = true;

    /// <summary>Goes at once: the object lasts until the end of the frame, but must not call back any more.</summary>
    public void Dismiss()
    {
        Clear();
        Templates.Release(Node);
    }

    /// <summary>Stops the gesture, and forgets its path and its listeners.</summary>
    public void Clear()
    {
        _pass?.Kill();
        _waypoints = [];
        _moveTime = 0;
        _loop = true;
        _stopCallback = null;
    }

    private void Animate()
    {
        _handTransform.Position = worldToUISpace(_canvas, _waypoints[_currentIndex]);
        _lastTailPosition = _tail.Position;
        _pass = _canvasGroup.TweenAlpha(1, FadeSeconds).OnComplete(MoveThroughWaypoints);
    }

    private void MoveThroughWaypoints()
    {
        bool startsAtOnce = Cursor == Cursor.Rotate && _loop && !_isFirstLoopDone;
        var pass = Travel().SetDelay(startsAtOnce ? 0 : StartDelay);
        switch (Cursor)
        {
            case Cursor.Drag:
                _animator.SetTrigger("StartDrag");
                pass.Insert(0, _tail.TweenScale(1, _moveTime * TailGrowthShare))
                    .AppendCallback(() => _animator.SetTrigger("EndDrag"))
                    .AppendInterval(LiftSeconds)
                    .OnUpdate(TurnTail);
                break;
            case Cursor.Click:
                _animator.SetTrigger("ClickIdle");
                _animator.SetTrigger("Click");
                pass.PrependInterval(ClickSeconds);
                break;
            default:
                _tail.SetActive(false);
                break;
        }

        if (_restartDelay > 0)
        {
            pass.AppendInterval(_restartDelay);
        }

        _pass = pass.OnComplete(EndPass);
    }

    // Each leg gets the share of the time that its length has of the path.
    private Sequence Travel()
    {
        float[] legs = [.. _waypoints.Zip(_waypoints.Skip(1), Vector2.Distance)];
        float length = MathF.Max(legs.Sum(), LeastMovement);
        var travel = new Sequence(this);
        for (int i = 0; i < legs.Length; i++)
        {
            travel.Append(_handTransform.TweenPosition(_waypoints[i + 1], _moveTime * legs[i] / length));
        }

        return travel;
    }

    private void TurnTail()
    {
        var moved = _tail.Position - _lastTailPosition;
        _tail.Rotation = moved.Length() > LeastMovement ? moved.Angle() : 0;
        _lastTailPosition = _tail.Position;
    }

    private void EndPass()
    {
        _stopCallback?.Invoke();

        // A listener that removed the hand has cleared its path: nothing is left to play.
        if (_waypoints is [])
        {
            return;
        }

        if (_loop)
        {
            _isFirstLoopDone = true;
            MoveThroughWaypoints();
        }
        else
        {
            _stopCallback = null;
        }
    }
}
