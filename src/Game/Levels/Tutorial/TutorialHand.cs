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
    private Gesture _gesture;
    private Tween? _pass;
    private bool _isFirstLoopDone;
    private Vector2 _lastTailPosition;

    /// <summary>Raised at the end of each pass.</summary>
    public event Action? _stopCallback;

    /// <summary>The world points that the hand travels through.</summary>
    public IReadOnlyList<Vector2> Waypoints => _waypoints;

    public Cursor Cursor => _gesture.Cursor;

    /// <summary>The point of a canvas, in world units, that is seen where <paramref name="worldPos"/> is.</summary>
    public static Vector2 worldToUISpace(Canvas parentCanvas, Vector2 worldPos) =>
        parentCanvas.Node.WorldRect.PointAt(Camera.Main.WorldToViewport(worldPos));

    /// <summary>Fades in at the first point and plays the gesture; <paramref name="finishCallback"/> runs after each pass.</summary>
    public void InitMe(IReadOnlyList<Vector2> points, Gesture gesture, Action? finishCallback)
    {
        _waypoints = [.. points];
        _gesture = gesture;
        _stopCallback += finishCallback;
        _handTransform.LocalRotation = gesture.HandRotation;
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
        _gesture = _gesture with { MoveTime = 0, Loop = true };
        _waypoints = [];
        _stopCallback = null;
    }

    private void Animate()
    {
        _handTransform.Position = worldToUISpace(_canvas, _waypoints[0]);
        _lastTailPosition = _tail.Position;
        _pass = _canvasGroup.TweenAlpha(1, FadeSeconds).OnComplete(MoveThroughWaypoints);
    }

    private void MoveThroughWaypoints()
    {
        bool startsAtOnce = Cursor == Cursor.Rotate && _gesture.Loop && !_isFirstLoopDone;
        var pass = Travel().SetDelay(startsAtOnce ? 0 : StartDelay);
        switch (Cursor)
        {
            case Cursor.Drag:
                _animator.SetTrigger("StartDrag");
                pass.Insert(0, _tail.TweenScale(1, _gesture.MoveTime * TailGrowthShare))
                    .AppendCallback(() => _animator.SetTrigger("EndDrag"))
                    .Append(_tail.TweenScale(0, LiftSeconds))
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

        _pass = pass.AppendInterval(_gesture.RestartDelay).OnComplete(EndPass);
    }

    // Each leg gets the share of the time that its length has of the path.
    private Sequence Travel()
    {
        float[] legs = [.. _waypoints.Zip(_waypoints.Skip(1), Vector2.Distance)];
        float length = MathF.Max(legs.Sum(), LeastMovement);
        var travel = new Sequence(this);
        for (int i = 0; i < legs.Length; i++)
        {
            var move = _handTransform.TweenPosition(_waypoints[i + 1], _gesture.MoveTime * legs[i] / length);
            travel.Append(Cursor == Cursor.Rotate ? move.SetEase(Ease.Linear) : move);
        }

        return travel;
    }

    private void TurnTail()
    {
        var moved = _tail.Position - _lastTailPosition;
        _lastTailPosition = _tail.Position;
        if (moved.Length() > LeastMovement)
        {
            _tail.Rotation = moved.Angle();
        }
    }

    private void EndPass()
    {
        _isFirstLoopDone = true;

        // The next pass is made first, so that a callback which removes the hand stops that one too.
        if (_gesture.Loop)
        {
            MoveThroughWaypoints();
        }

        _stopCallback?.Invoke();
    }
}
