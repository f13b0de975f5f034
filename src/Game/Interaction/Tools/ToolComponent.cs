/*
 * Carries a tool through its whole round: ShowTool slides it in and opens input, the draggable's
 * events then run OnPickUp, OnDrag and OnDrop, and HideTools closes input and slides it away.
 * OnCreate wires up those events, so the draggable and the root must be set before it runs.
 * _isInputEnabled decides whether a pick-up or a drag counts, while _isDragged remembers that one
 * is under way, and the effects depend on the latter. The slides and the glide back into reach
 * share _slide, so starting one kills the one before it.
 */
namespace VORN.Helpers;

/// <summary>
/// The tool of the rubbing work, such as the grinder or the spray gun. It follows the finger at a limited speed, and shows its
/// effects while the stage says that it is working.
/// </summary>
public class ToolComponent : Component
{
    private const string WorkingSoundKey = "audioToolWorkingLoop";
    private const float SlideSeconds = 1;
    private const float ShownY = 200;
    private const float HiddenY = -400;
    private const float HandDrop = -600;
    private const float GlideDistance = 0.5f;
    private const float HelpStartDelay = 2;
    private const float HelpLoopDelay = 3;
    private const float PulseRest = 0.1f;

    internal InteractableGameObject _draggable = null!;
    internal ToolPointer _pointer = null!;
    internal Node _mainRect = null!;
    internal Node _root = null!;
    internal Node? _handTransform;
    internal Renderer[] _sprites = [];
    /// <summary>
    /// Read by the same index as _sprites, so it needs an entry for each sprite; a shorter array
    /// makes SetOrders throw at the end of the glide.
    /// </summary>
    internal int[] _defaultSpritelayer = [];
    internal int _topLayer = 10;
    internal float _movementspeed = 20;
    internal float _moveToPositionTime = 0.5f;
    internal ParticleSystem? _toolParticle;
    internal Animator? _toolAnimator;
    internal string[] _audioToolWorkingLoop = [];
    internal bool _audioPlayLoop;

    private bool _isToolInHand = true;
    private bool _isInputEnabled;
    private bool _isDragged;
    private bool _toolState;
    private PlayCustomSound? _toolSfx;
    private Vector2 _toolDefaultLocalScale;
    private Tween? _helpCoroutine;
    private Sequence? _pointOfInterectAnimSequence;
    private Tween? _sequenceShowTool;
    private Tween? _slide;

    public InteractableGameObject Draggable => _draggable;

    public ToolPointer pointer => _pointer;

    public bool IsInputEnabled => _isInputEnabled;

    public bool IsDragged => _isDragged;

    /// <summary>The working effects are on.</summary>
    public bool IsWorking => _toolState;

    public virtual void ShowTool(Action? callback = null)
    {
        AudioUtility.Play("hand_items_upwards");
        DisableInput();
        _sequenceShowTool = Slide(_mainRect.TweenAnchoredY(ShownY, SlideSeconds), () =>
        {
            EnableInput();
            ActivateHelp(HelpLoopDelay);
            callback?.Invoke();
        });
    }

    public virtual void HideTools(Action? callback = null)
    {
        // Input must be off before OnDrop, which would otherwise send the tool gliding back into
        // reach just as it leaves.
        DisableInput();
        OnDrop(Node.Position);
        Slide(Node.TweenAnchoredY(HiddenY, SlideSeconds), callback);
    }

    public void EnableInput()
    {
        _isInputEnabled = true;
        _draggable.SetActiveObject(true);
    }

    /// <summary>
    /// Clears only the flag: the draggable is left as it is and a drag under way stays marked as
    /// one, so the tool stands still under the finger until OnDrop ends the drag.
    /// </summary>
    public void DisableInput() => _isInputEnabled = false;

    /// <summary>Switches the effects and the sound; they are never on unless the child holds the tool.</summary>
    public void UpdateToolFx(bool state)
    {
        var isWanted = state && _isDragged;
        // Repeated calls with the same state stop here, so the sound and particles start once per
        // change.
        if (isWanted == _toolState)
        {
            return;
        }

        // Set before the sound is touched, because PlayWorkingSound reads it and stays silent
        // while it is false.
        _toolState = isWanted;
        _toolAnimator?.Enabled = isWanted;
        if (isWanted)
        {
            _toolParticle?.Show();
            PlayWorkingSound();
        }
        else
        {
            _toolParticle?.Stop();
            _toolSfx?.StopSound();
        }
    }

    /// <summary>
    /// An invitation already running is kept, along with its own delay. With a loop delay of 3 the
    /// pulses start after 2 seconds and then every 0.9 + 0.1 + 3 = 4 seconds.
    /// </summary>
    public void ActivateHelp(float loopDelay) =>
        _helpCoroutine = _helpCoroutine.IsRunning() ? _helpCoroutine : PlayPointOfInterest(loopDelay, HelpStartDelay);

    public void DeactivateHelp()
    {
        _helpCoroutine?.Kill();
        // Killing the loop only prevents further pulses; one already playing is its own sequence
        // and has to be ended too, or it would go on changing the scale reset below.
        _pointOfInterectAnimSequence?.Complete();
        _root.LocalScale = _toolDefaultLocalScale;
    }

    /// <summary>Pulses the tool again and again to invite the child.</summary>
    public virtual Tween PlayPointOfInterest(float loopDelay, float startDelay) => new Sequence(this)
        .SetDelay(MathF.Max(0, startDelay))
        .SetLoops(Tween.Endless)
        .AppendCallback(Pulse)
        .AppendInterval(ToolManners.PulsesSeconds + PulseRest + loopDelay);

    /// <summary>Shows the tool acting on a target, if it has a way to.</summary>
    public virtual void ToolInteraction(Node? target)
    {
    }

    protected override void OnCreate()
    {
        _draggable.OnMouseDownEvent += OnPickUp;
        _draggable.OnMouseDragEvent += OnDrag;
        _draggable.OnMouseUpEvent += OnDrop;
        // Taken before any pulse can alter it, as this is the scale that the pulses return to.
        _toolDefaultLocalScale = _root.LocalScale;
        _toolAnimator?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // Cleared first, so that a clip ending because of StopSound cannot start the next one.
        _toolState = false;
        _toolSfx?.StopSound();
        _sequenceShowTool?.Kill();
    }

    // One slide at a time: a glide that finishes the work must not switch the input on again while the tool leaves.
    private Tween Slide(Tween move, Action? then)
    {
        _slide?.Kill();
        return _slide = move.OnComplete(then);
    }

    private void Pulse() => _pointOfInterectAnimSequence = new Sequence(this).AppendPulses(_root, _toolDefaultLocalScale);

    private void OnPickUp(Vector2 worldPosition)
    {
        if (!IsInputEnabled)
        {
            return;
        }

        // Keeps the sprites' order among themselves: with a top layer of 10, three sprites get 10,
        // 11 and 12.
        SetOrders(index => _topLayer + index);
        if (_isToolInHand)
        {
            _isToolInHand = false;
            _handTransform?.LetGoOf(Node, HandDrop);
        }

        DeactivateHelp();
        _isDragged = true;
    }

    private void OnDrag(Vector2 worldPosition)
    {
        if (_isInputEnabled && _isDragged)
        {
            // The step scales with frame time: at speed 20 and 60 frames a second it is at most
            // about 0.33 units a frame, so a quick finger runs ahead of the tool.
            Node.Position = MathEx.MoveTowards(Node.Position, worldPosition, _movementspeed * Time.Delta);
        }
    }

    private void OnDrop(Vector2 worldPosition)
    {
        _isDragged = false;
        Log.Info("OnDrop");
        UpdateToolFx(false);
        if (IsInputEnabled)
        {
            ReturnToSafeArea();
        }
    }

    private void ReturnToSafeArea()
    {
        var target = ToolManners.WithinReach(Node.Position);
        // A tool already within reach has a distance of 0 and ends here too, with input left on.
        if (Vector2.Distance(target, Node.Position) <= GlideDistance)
        {
            Node.Position = target;
            return;
        }

        DisableInput();
        Slide(Node.TweenPosition(target, _moveToPositionTime), () =>
        {
            EnableInput();
            SetOrders(index => _defaultSpritelayer[index]);
        });
    }

    private void SetOrders(Func<int, int> orderOf)
    {
        for (var i = 0; i < _sprites.Length; i++)
        {
            _sprites[i].SortingOrder = orderOf(i);
        }
    }

    private void PlayWorkingSound()
    {
        if (!_toolState || _audioToolWorkingLoop.Length == 0)
        {
            return;
        }

        _toolSfx = AudioUtility.Play(Rand.Pick(_audioToolWorkingLoop), loop: _audioPlayLoop, customName: WorkingSoundKey, stopEqualSoundName: false);
        if (!_audioPlayLoop)
        {
            // Clips that do not loop are chained: the end of one calls this method again, which
            // picks another at random until _toolState turns false.
            _toolSfx?.DestroyAction += PlayWorkingSound;
        }
    }
}
