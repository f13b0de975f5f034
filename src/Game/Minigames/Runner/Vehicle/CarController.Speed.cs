namespace VORN.Helpers;

// Driving forward, and what boosts, puddles and ramps do to it.
public sealed partial class CarController
{
    private const string SpeedUpSoundName = "Vorn_Grocreio_Velocity_Bike_2";
    private const float CoastSeconds = 1;
    private const float AirborneHeight = 0.1f;
    private const float BounceSeconds = 0.5f;
    private const float BounceMass = 5;
    private const float BounceGravityScale = 5;
    private static readonly Vector2 BounceImpulse = new(0, 250);

    private Timer? _speedDefaultTimer;
    private Tween? _speedUpTimer;
    private Timer? _tweenBouncing;
    private PlayCustomSound? _speedUpSound;

    /// <summary>The wheels met the road again after a jump.</summary>
    public event Action? Landed;

    public void PressMoveForwardButton()
    {
        SetVehicleForwardDefaultSpeed();
        MoveTimer();
    }

    /// <summary>Lets go of forward, after the finish too.</summary>
    public void ReleaseMoveForwardButton() => StopVehicleForwardDefaultSpeed(CoastSeconds);

    public void SetVehicleForwardDefaultSpeed()
    {
        _speedDefaultTimer?.Cancel();
        SetOff();
        _vehicleSpeedData.IsMove = true;
        Drive();
    }

    /// <summary>Stops driving after a while, so that a child who taps forward instead of holding it keeps going.</summary>
    public void StopVehicleForwardDefaultSpeed(float seconds)
    {
        // One pending stop at a time: an older one, left behind by a release that came without its press, would halt a vehicle
        // whose forward control is held again.
        _speedDefaultTimer?.Cancel();
        _speedDefaultTimer = After(seconds, () =>
        {
            _vehicleSpeedData.IsMove = false;
            if (!_vehicleSpeedData.IsMoving())
            {
                Halt();
            }
        });
    }

    public void SetVehicleSpeedUp(float seconds)
    {
        // A sound replaces the one of its own name that still plays.
        _speedUpSound = AudioUtility.Play(SpeedUpSoundName);
        if (_speedUpTimer.IsRunning() && _speedUpTimer.Elapsed > seconds)
        {
            return;
        }

        _speedUpTimer?.Kill();
        SetOff();
        RandomVoicePlayAction?.Invoke();
        _vehicleSpeedData.IsSpeedUp = true;
        Drive();
        _speedUpTimer = Tween.Delay(this, seconds, EndSpeedUp);
    }

    public void SetVehicleSlowDown()
    {
        SetOff();
        _vehicleSpeedData.IsSlowed = true;
        Drive();
    }

    public void StopVehicleSlowDown()
    {
        _vehicleSpeedData.IsSlowed = false;
        DriveOrHalt();
    }

    public void StartTramplineSpeed()
    {
        SetOff();
        _vehicleSpeedData.IsOnTrampline = true;
        Drive();
        _settings.SetImpactDamageOnSwitchLine();
        RandomVoicePlayAction?.Invoke();
        ClearBouncing();
        EnableCarMass();
    }

    public void AddTramplineForce(Vector2 force) => Body.AddImpulse(force);

    public void StopTramplineSpeed()
    {
        _vehicleSpeedData.IsOnTrampline = false;
        DriveOrHalt();
        if (!_vehicleSpeedData.IsMoving())
        {
            return;
        }

        Level(lockRotation: true);
        if (MathF.Abs(Node.Position.Y - _settings.LinePositionY[CurrentLine]) > AirborneHeight)
        {
            ClearBouncing();
            _vehicleWheelData.WheelBouncings.ForEach(wheel => wheel.BouncingAction += OnBouncingAction);
        }
    }

    private void EndSpeedUp()
    {
        _vehicleSpeedData.IsSpeedUp = false;
        if (!_settings.IsActionButtonPressed)
        {
            _settings.ClearImpactDamageLayerActionElement();
        }

        DriveOrHalt();
    }

    private void SetOff()
    {
        if (!_vehicleSpeedData.IsMoving())
        {
            _vehicleAnimations.PlayForwardAnimation(_settings.SpineAnimator);
        }
    }

    private void DriveOrHalt()
    {
        if (_vehicleSpeedData.IsMoving())
        {
            Drive();
        }
        else
        {
            Halt();
        }
    }

    private void Drive()
    {
        _vehicleWheelData.SetMoveForward(_vehicleSpeedData.GetSpeedScaler());
        VehicleAnimations.SetSpeedScaler(_settings.SpineAnimator, _vehicleSpeedData.GetAnimSpeedScaler());
    }

    /// <summary>The animation's pace stays as the last drive left it.</summary>
    private void Halt()
    {
        _vehicleAnimations.StopForwardAnimation(_settings.SpineAnimator);
        _vehicleWheelData.SetStopMove();
    }

    private void OnBouncingAction(Collision collision)
    {
        ClearBouncing();
        _tweenBouncing = After(BounceSeconds, EnableCarMass);
        _settings.SetCustomMass(BounceMass, BounceGravityScale);
        _vehicleWheelData.SetCustomMass(BounceMass, BounceGravityScale);
        Body.AddImpulse(BounceImpulse);
        Landed?.Invoke();
    }

    private void ClearBouncing()
    {
        _vehicleWheelData.WheelBouncings.ForEach(wheel => wheel.BouncingAction -= OnBouncingAction);
        _tweenBouncing?.Cancel();
    }

    private void EnableCarMass()
    {
        Level(lockRotation: false);
        _settings.EnableMass();
        _vehicleWheelData.EnableMass();
    }
}
