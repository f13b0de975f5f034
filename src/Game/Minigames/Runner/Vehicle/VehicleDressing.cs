/*
 * Follows the car's state and draws it, without writing anything back to the car. Landing and tool
 * hits arrive as events hooked up in OnCreate, so the car and its hit events must be assigned
 * before then. Tilt, shadow and continuous effects are worked out anew in LateUpdate.
 */
namespace VORN.Helpers;

/// <summary>What makes the drive look alive and changes nothing in it: the shadow, the effects and a soft tilt.</summary>
public sealed class VehicleDressing : Component
{
    private const float TiltEasing = 12;
    private const float ShadowShrinkPerUnit = 0.12f;
    private const string LandingSound = "vehicle_land";

    internal CarController _car = null!;
    internal Node _look = null!;
    internal Node _shadow = null!;
    internal ParticleSystem _dustTrail = null!;
    internal ParticleSystem _speedLines = null!;
    internal ParticleSystem _landingDust = null!;
    internal ParticleSystem _toolEffect = null!;

    private float _tilt;
    private float _height;

    protected override void OnCreate()
    {
        _car.Landed += () =>
        {
            AudioUtility.Play(LandingSound);
            _landingDust.Show();
        };
        _car._hitActionSfx.HitAnimationSfxAction += _toolEffect.Show;
    }

    protected override void LateUpdate()
    {
        // The controller sets the body level in one frame; the picture takes a moment to follow.
        var easing = 1 - MathF.Exp(-TiltEasing * Time.Delta);
        // At 60 frames a second easing is 1 - e^-0.2, about 0.18, so each frame closes 18% of the
        // gap.
        _tilt = float.Lerp(_tilt, Node.Rotation, easing);
        _look.Rotation = _tilt;

        var aboveLane = MathF.Max(0, Node.Position.Y - _car.GetLinePosition(_car.CurrentLine).Y);
        // During a lane switch the height eases to zero instead of being measured against the
        // current lane.
        _height = _car.IsSwitchingLine ? float.Lerp(_height, 0, easing) : aboveLane;
        _shadow.Position = Node.Position - new Vector2(0, _height);
        _shadow.Rotation = 0;
        // A height of 2 gives 1 / 1.24, a shadow of about 0.81 its size.
        _shadow.LocalScale = new Vector2(1 / (1 + (_height * ShadowShrinkPerUnit)));

        var speed = _car.VehicleSpeedData;
        Emit(_dustTrail, speed.IsMoving() && !speed.IsSlowed && _height < ShadowShrinkPerUnit);
        Emit(_speedLines, speed.IsSpeedUp && !speed.IsSlowed);
    }

    private static void Emit(ParticleSystem effect, bool isOn)
    {
        if (isOn)
        {
            effect.Show();
        }
        else
        {
            effect.Stop();
        }
    }
}
