namespace VORN.Helpers;

/// <summary>A bolt. The first touch slides a wrench onto it; circling the finger unscrews it until it falls out.</summary>
public class RotateBolt : ATurnedObject
{
    /// <summary>How far the head sits below the bolt's node before it has been turned.</summary>
    public const float HeadDrop = 0.25f;

    /// <summary>The local x at which the wrench waits, and to which it leaves.</summary>
    public const float WrenchAwayX = 1.5f;

    /// <summary>The key under which a bolt's turning sound is registered.</summary>
    public const string TurnSoundKey = "turn_bolt";
    private const float Growth = 0.25f;
    private const float Sag = 0.5f;
    private const float WrenchSlideSeconds = 0.25f;
    private const float WrenchFadeSeconds = 0.1f;
    private const float FallDelay = 0.5f;
    private const int FallSteps = 5;
    private const float FallStepHeight = 2;
    private const float FirstFallStepSeconds = 0.1f;

    internal Node _rotateTransform = null!;
    internal float _angleMax = 360;
    internal bool _clockwise;
    internal bool _rotationVariant;
    internal float _rotateSize = 3;
    internal Node _wrenchRoot = null!;
    internal SpriteRenderer _wrenchSpriteRenderer = null!;
    internal Collider? _wrenchCollision;
    internal string[] _rotateBoltObjectAudio = ["turn_bolt_01", "turn_bolt_02", "turn_bolt_03", "turn_bolt_04", "turn_bolt_05"];
    internal string[] _fallBoltObjectAudio = ["remove_bolt_01", "remove_bolt_02", "remove_bolt_03"];

    private float _updatedAngle;
    private bool _isWrenchShown;
    private bool _isWrenchShownComplete;
    private float _startRotation;

    public event Action<RotateBolt>? DragEnded;

    public override Node Pivot => _rotateTransform;

    public override bool TurnsClockwise => _clockwise;

    /// <summary>The radius of the hint hand's circle.</summary>
    public float RotateSize => _rotateSize;

    protected override float ArrowHideSeconds => 0.5f;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        if (IsDone)
        {
            return;
        }

        TakeHold();
        Creak();
        if (_isWrenchShownComplete)
        {
            SetDragParameters(worldPosition);
        }
        else if (!_isWrenchShown)
        {
            BringWrench(worldPosition);
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        if (IsDone || !_isWrenchShownComplete || !CalculateDrag(worldPosition))
        {
            return;
        }

        ShowProgress();
        if (_tracker.IsComplete)
        {
            ComeOut();
        }
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _isInteracted = false;
        AudioUtility.Stop(TurnSoundKey);
        DragEnded?.Invoke(this);
    }

    protected override void Init()
    {
        base.Init();
        _tracker = new TurnTracker(_rotateTransform, _angleMax, _clockwise, _rotationVariant);
        ShowProgress();
    }

    private void ShowProgress()
    {
        _updatedAngle = _tracker.AngleCurrent;
        float progress = _updatedAngle / _angleMax;
        Node.LocalScale = new Vector2(1 + (Growth * progress));
        _rotateTransform.LocalPosition = new Vector2(0, -HeadDrop - (Sag * progress));
    }

    // One random clip after another, for as long as the bolt is held and not yet out. The stop as it comes out ends the last clip
    // while the finger is still on it, and that end must not start another.
    private void Creak()
    {
        if (_isInteracted && !IsDone)
        {
            var clip = AudioUtility.Play(Rand.Pick(_rotateBoltObjectAudio), customName: TurnSoundKey, stopEqualSoundName: false);
            clip?.DestroyAction += Creak;
        }
    }

    private void BringWrench(Vector2 finger)
    {
        _isWrenchShown = true;
        _startRotation = _wrenchRoot.Rotation;
        new Sequence(this)
            .Append(_wrenchRoot.TweenLocalX(0, WrenchSlideSeconds))
            .Join(_wrenchSpriteRenderer.TweenAlpha(1, WrenchFadeSeconds))
            .OnComplete(() =>
            {
                _isWrenchShownComplete = true;
                _wrenchCollision?.Enabled = true;
                SetDragParameters(finger);
            });
    }

    private void ComeOut()
    {
        IsDone = true;
        _rotateTransform.Rotation = _startRotation + _angleMax;
        HideCirlceArrow();
        AudioUtility.Stop(TurnSoundKey);
        new Sequence(this)
            .Append(_wrenchRoot.TweenLocalX(WrenchAwayX, WrenchSlideSeconds))
            .Append(_wrenchSpriteRenderer.TweenAlpha(0, WrenchFadeSeconds));
        Fall();
        ReportDone();
        SetActiveObject(false);
    }

    // Equal steps in ever shorter times.
    private void Fall()
    {
        AudioUtility.PlayAny(_fallBoltObjectAudio);
        var fall = new Sequence(this).AppendInterval(FallDelay);
        for (int step = 1; step <= FallSteps; step++)
        {
            fall.Append(Node.TweenY(-FallStepHeight * step, FirstFallStepSeconds / step));
        }
    }
}
