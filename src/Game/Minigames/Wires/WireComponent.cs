namespace VORN.Helpers;

/// <summary>
/// A plug. It steers after the finger, laying its cable behind it, and crawls back along the cable unless it finds its socket.
/// </summary>
public class WireComponent : Component, ICollisionEnterHandler
{
    private const float RestDistance = 0.8f;
    private const float TurnPerUnit = 75;
    private const float CableSlack = 2;
    private const float ConnectPause = 0.1f;
    private const float ConnectSeconds = 0.4f;
    private const float ConnectFadeSeconds = 0.2f;
    private const float DropFadeSeconds = 0.1f;
    private const float ReeledSegmentsPerSecond = 600;
    private const float SegmentsPerHidden = 2.5f;
    private const float ReachedDistance = 0.2f;

    internal float _movementspeed = 20;
    internal WireTail _tail = null!;

    /// <summary>The plug's own socket, by which the cable's length is measured.</summary>
    internal Node _socketPosition = null!;
    internal ConnectionType _type;
    internal InteractableGameObject _draggable = null!;
    internal Node _firstSegment = null!;
    internal bool _initFirstTailPosition = true;

    /// <summary>What the finger picks at rest. During a drag it shrinks and moves to the plug's tip.</summary>
    internal CircleCollider _dragAndDropCollider = null!;
    internal float _colliderDragRadius = 0.4f;
    internal float _colliderDragOffsetX = 0.8f;
    internal float _colliderDragOffsetY;

    /// <summary>The line that Brumo says when the plug is picked up.</summary>
    internal string _getAudioClipName = "";

    /// <summary>The plug answers the finger from its start on, without waiting for a stage.</summary>
    internal bool _debug;

    private readonly WorkSound _sound = new("plastic_pipe");
    private bool _inputEnabled;
    private float _colliderDefaultRadius;
    private float _colliderDefaultOffsetX;
    private Vector2 _startTailPosition;
    private float _turnSpeed;
    private float _targetAngle;
    private Vector2 _targetDirection;
    private SocketComponent? _socket;
    private Routine? _return;

    /// <summary>Runs on every update of the move into a socket.</summary>
    private Action? MoveToPositionCallback;

    /// <summary>What a plug reeled home for good calls when it is there.</summary>
    private Action? FinishMoveWireAction;

    /// <summary>The plug was let go short of any socket.</summary>
    public event Action? FailedWireAction;

    public event Action? GetWireAction;

    public ConnectionType type => _type;

    public InteractableGameObject Draggable => _draggable;

    /// <summary>The plug answers the finger: it has been enabled and is neither connected nor on its way back.</summary>
    public bool IsFree => _inputEnabled;

    public void Init()
    {
        _draggable.OnMouseDownEvent += OnStartDrag;
        _draggable.OnMouseDragEvent += OnDrag;
        _draggable.OnMouseUpEvent += OnDrop;
        MoveToPositionCallback += _tail.MoveTail;
        _tail.LengthExceededAction += LengthExceeded;
        _tail.SetMaximumLength(CableSlack * Vector2.Distance(Node.Position, _socketPosition.Position));
        if (_initFirstTailPosition)
        {
            _firstSegment.Position = Node.Position;
        }

        _turnSpeed = _movementspeed * TurnPerUnit;
        _tail.SetWireComponent(this);
        _colliderDefaultRadius = _dragAndDropCollider.Radius;
        _colliderDefaultOffsetX = _dragAndDropCollider.Offset.X;
    }

    public void EnableInput()
    {
        _inputEnabled = true;
        _draggable.SetActiveObject(true);
    }

    public void ResetStartTailPosition() => _startTailPosition = Node.LocalPosition;

    /// <summary>Reels the plug home for good.</summary>
    public void SetFinishPosition(Action? action)
    {
        FinishMoveWireAction = action;
        ReelIn(ReturnFinish);
    }

    /// <summary>Sends the plug back, after which it can be picked up again.</summary>
    public void ReturnToInitialPosition() => ReelIn(Return);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Get<SocketComponent>() is not { } socket)
        {
            return;
        }

        _socket = socket;
        if (socket.type == _type)
        {
            CorrectChoise(socket);
        }
        else
        {
            WrongChoise();
        }
    }

    /// <summary>A socket of another kind: the plug goes back, and nothing is reported. The finger may still be down.</summary>
    public void WrongChoise() => ReturnIfFree();

    /// <summary>The cable is as long as it can be: the plug goes back, and nothing is reported. The finger may still be down.</summary>
    public void LengthExceeded() => ReturnIfFree();

    public void OnStartDrag(Vector2 finger)
    {
        if (_inputEnabled)
        {
            GetWireAction?.Invoke();
            AudioUtility.Play(_getAudioClipName, MixerGroup.Voices);
            _sound.Start();
        }
    }

    public void OnDrag(Vector2 finger)
    {
        if (!_inputEnabled)
        {
            return;
        }

        SetContactCircle(_colliderDragRadius, _colliderDragOffsetX, _colliderDragOffsetY);
        if (Vector2.Distance(finger, Node.Position) > RestDistance)
        {
            SteerTowards(finger);
            Node.Position += MathEx.Direction(Node.Rotation) * _movementspeed * Time.Delta;
            _tail.MoveTail();
        }
    }

    /// <summary>The finger is lifted, or the drag is cancelled.</summary>
    public void OnDrop(Vector2 finger)
    {
        _sound.Stop(DropFadeSeconds);
        if (_inputEnabled)
        {
            FailedWireAction?.Invoke();
            ReturnToInitialPosition();
        }
    }

    public void CorrectChoise(SocketComponent socket)
    {
        if (!_inputEnabled)
        {
            return;
        }

        _inputEnabled = false;
        _sound.Stop(ConnectFadeSeconds);
        socket.RotateTo(Node);
        MoveTowardsPosition(socket.connectPosition.Position, socket);
    }

    public void MoveTowardsPosition(Vector2 position, SocketComponent socket)
    {
        socket.Connected();
        SteerTowards(position);

        // The plug's first turn is one frame's worth, and a frame's worth is less at a higher rate: it lines up on the way in, so that
        // it goes in straight however it came.
        new Sequence(this)
            .AppendInterval(ConnectPause)
            .Append(Node.TweenPosition(position, ConnectSeconds))
            .Join(Node.TweenRotation(socket.connectPosition.Rotation, ConnectSeconds))
            .OnUpdate(() => MoveToPositionCallback?.Invoke())
            .OnComplete(socket.TurnLightOn);
    }

    /// <summary>Back along the cable, to be picked up again.</summary>
    public Routine Return() => ReelBack(() => _inputEnabled = true);

    /// <summary>Back along the cable for good.</summary>
    public Routine ReturnFinish() => ReelBack(() => FinishMoveWireAction?.Invoke());

    protected override void Start()
    {
        ResetStartTailPosition();
        if (_debug)
        {
            EnableInput();
        }
    }

    protected override void OnDestroy()
    {
        _draggable.OnMouseDownEvent -= OnStartDrag;
        _draggable.OnMouseDragEvent -= OnDrag;
        _draggable.OnMouseUpEvent -= OnDrop;
        MoveToPositionCallback -= _tail.MoveTail;
        _tail.LengthExceededAction -= LengthExceeded;
    }

    private void SteerTowards(Vector2 target)
    {
        _targetDirection = target - Node.Position;
        _targetAngle = _targetDirection.Angle();
        float most = _turnSpeed * Time.Delta;
        Node.Rotation += Math.Clamp(MathEx.DeltaAngle(Node.Rotation, _targetAngle), -most, most);
    }

    private void SetContactCircle(float radius, float offsetX, float offsetY = 0)
    {
        if (_dragAndDropCollider.Radius != radius)
        {
            _dragAndDropCollider.Radius = radius;
            _dragAndDropCollider.Offset = new Vector2(offsetX, offsetY == 0 ? _dragAndDropCollider.Offset.Y : offsetY);
        }
    }

    private void ReturnIfFree()
    {
        if (_inputEnabled)
        {
            ReturnToInitialPosition();
        }
    }

    // A running return is stopped first: two would eat the one cable, and the one that ends first would free a plug that the other is
    // still bringing home, perhaps for good.
    private void ReelIn(Func<Routine> way)
    {
        _inputEnabled = false;
        _return?.Stop();
        _return = Run(way());
    }

    // The cable is eaten up in batches, so that a long one goes as smoothly as a short one.
    private async Routine ReelBack(Action onHome)
    {
        var segments = _tail.wireSegments;
        int step = Math.Max(1, (int)(ReeledSegmentsPerSecond * Time.Delta));
        while (segments.Count > 1)
        {
            step = Math.Min(step, segments.Count - 1);
            var goal = segments[^step].Position;
            Node.Position = MathEx.MoveTowards(Node.Position, goal, _movementspeed * Time.Delta);
            _tail.HideSegments((int)MathF.Ceiling(step / SegmentsPerHidden));
            if (Vector2.Distance(Node.Position, goal) < ReachedDistance)
            {
                _tail.RemoveSegments(step);
            }

            await NextFrame();
        }

        SetContactCircle(_colliderDefaultRadius, _colliderDefaultOffsetX);
        Node.LocalPosition = _startTailPosition;
        onHome();
    }
}
