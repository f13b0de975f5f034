/*
 * Sets up the vehicle's colliders and sounds, and handles its action button, its finish and the
 * reminder to use that button. Update completes lane changes and, once EnableUpdate was called,
 * keeps rotation and height in check. The speed flags in _vehicleSpeedData and the pressed flag in
 * _settings are shared with the driving code, which uses them to decide when to halt and when to
 * disarm the action element. Lane heights must be set and the vehicle put on a lane before
 * EnableUpdate.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>
/// The vehicle that the child drives. Wheel motors move it forward, and it keeps to a lane because its physics layer meets only
/// that lane's floor and obstacles.
/// </summary>
public sealed partial class CarController : Component
{
    private const float PromptSeconds = 10;
    private const float WiggleDegrees = 18;
    private const float WiggleSeconds = 0.15f;
    /// <summary>
    /// Ten passes of 0.15 seconds make a wiggle of 1.5 seconds; an even count brings the picture
    /// back to its starting angle.
    /// </summary>
    private const int WigglePasses = 10;

    internal VehicleSettings _settings = null!;
    internal VehicleAnimations _vehicleAnimations = new();
    internal VehicleWheels _vehicleWheelData = null!;
    internal VehicleSpeedData _vehicleSpeedData = new();
    internal PlayerLayerSwitcher _playerLayerSwitcher = null!;
    internal string[] _fsxEngineNames = ["crane_hit_01", "crane_hit_02", "crane_hit_03"];
    internal HitActionSfx _hitActionSfx = null!;
    internal string _engineSfx = "";
    internal Node _padleDropsTransform = null!;
    internal Collider _bodyCollider = null!;
    internal Collider[] _wheelsCollider = [];
    internal Collider[] _pushCollider = [];

    private Image[] _actionButtonImages = [];
    private Timer? _prompt;
    /// <summary>
    /// Set by the first press of forward or of the action button and not cleared again, so the
    /// reminder is scheduled at most once.
    /// </summary>
    private bool _moveTimerStarted;
    private bool isUpdateEnable;

    /// <summary>The lane controls are heeded; not after the finish.</summary>
    private bool _inputActivity = true;

    public event Action? TryPressAction;

    public event Action? FinishReached;

    /// <summary>Something happened that may deserve a cheer.</summary>
    public event Action? RandomVoicePlayAction;

    public VehicleSettings Settings => _settings;

    public VehicleSpeedData VehicleSpeedData => _vehicleSpeedData;

    public Node PadleDropsTransform => _padleDropsTransform;

    /// <summary>False once the finish is crossed.</summary>
    public bool InputActivity => _inputActivity;

    private Rigidbody Body => _settings.CarRigitbody;

    public void EnableUpdate() => isUpdateEnable = true;

    public void StartEngineSound() => AudioUtility.Play(_engineSfx, loop: true);

    /// <summary>The pictures that wiggle when the child is reminded of the action button.</summary>
    public void SetActionButtonsImage(Image[] images) => _actionButtonImages = images;

    /// <summary>
    /// Pressing also ends the reminder for good: a pending one is cancelled, and the flag keeps a
    /// later forward press from starting one.
    /// </summary>
    public void PressActionButton()
    {
        _settings.IsActionButtonPressed = true;
        _vehicleAnimations.StartActionAnimation(_settings.SpineAnimator);
        _settings.SetImpactDamageLayerActionElement();
        _settings.SetImpactDamageLayerBody();
        _moveTimerStarted = true;
        _prompt?.Cancel();
        RandomVoicePlayAction?.Invoke();
    }

    public void ReleaseActionButton()
    {
        _vehicleAnimations.StopActionAnimation(_settings.SpineAnimator);
        _settings.IsActionButtonPressed = false;
        // A speed-up keeps the action element armed. If the button is let go 3 seconds into a
        // 5-second speed-up, EndSpeedUp disarms it at 5; if the button is still held then, this
        // method does so on release.
        if (!_vehicleSpeedData.IsSpeedUp)
        {
            _settings.ClearImpactDamageLayerActionElement();
        }
    }

    /// <summary>
    /// Bars new lane changes, then drives on without a press. Setting the default speed also
    /// cancels a pending coast stop, which would otherwise clear the forward flag. Listeners are
    /// told last, so they already find InputActivity false.
    /// </summary>
    public void SetCarFinish()
    {
        _inputActivity = false;
        Level(lockRotation: true);
        SetVehicleForwardDefaultSpeed();
        FinishReached?.Invoke();
    }

    protected override void Start()
    {
        Run(_vehicleWheelData.TryFixWheelsPosition());
        _settings.SetCustomizationLook();
        _hitActionSfx.HitAnimationSfxAction += OnHitPlaySfx;
        _hitActionSfx.BossHitAction += OnHitBoss;
        // The vehicle's own parts must not push each other: this pairs the body with wheels and
        // push colliders, and the next call pairs those two groups.
        Physics.IgnoreCollisions([_bodyCollider], [.. _wheelsCollider, .. _pushCollider]);
        Physics.IgnoreCollisions(_pushCollider, _wheelsCollider);
        _playerLayerSwitcher.Init();
        _settings.SetImpactDamageLayerWheels();
    }

    protected override void Update()
    {
        // Comes first, so that a change completed in this frame already counts in CurrentLine
        // below.
        MoveToNextLine();
        if (isUpdateEnable)
        {
            _settings.UpdateRotationLimits();
            // On the way down the vehicle is rightly below its old lane, so the new lane is the
            // one to check against. On the way up the old lane still holds until the change ends.
            _settings.TryFixFalling(IsSwitchingLine && _moveLineDirection == LineDirection.Down ? _nextLine : CurrentLine);
        }
    }

    private void MoveTimer()
    {
        if (!_moveTimerStarted)
        {
            _moveTimerStarted = true;
            _prompt = After(PromptSeconds, RemindOfAction);
        }
    }

    private void RemindOfAction()
    {
        foreach (var image in _actionButtonImages)
        {
            image.Node.TweenLocalRotation(WiggleDegrees, WiggleSeconds).SetLoops(WigglePasses, LoopType.Yoyo);
        }

        TryPressAction?.Invoke();
    }

    private void OnHitPlaySfx() => AudioUtility.PlayAny(_fsxEngineNames);

    /// <summary>A blow on a boss has nothing of its own to play.</summary>
    private void OnHitBoss()
    {
    }

    /// <summary>
    /// Sets the vehicle upright at once, whether the rotation is then locked or freed.
    /// </summary>
    private void Level(bool lockRotation)
    {
        Node.Rotation = 0;
        Body.FreezeRotation = lockRotation;
    }
}
