/*
 * Drives the vehicle by spinning its wheels through joint motors. Moving and stopping both set the
 * wheels' angular drag, and each undoes the other's value. TryFixWheelsPosition is an endless
 * routine that a caller has to start, and it repairs wheels the physics has pulled off their
 * axles.
 */
namespace VORN.Helpers;

/// <summary>The vehicle's wheels and their motors.</summary>
public sealed class VehicleWheels
{
    /// <summary>Given as a mass or a gravity scale, leaves that one as it is.</summary>
    public const float Unchanged = -1;

    private const float RollingDrag = 0.05f;
    private const float BrakingDrag = 10000;
    private const float GreatestSag = 0.35f;
    private const float CorrectionInterval = 0.5f;

    internal List<WheelBouncing> _wheelBouncings = [];
    internal List<WheelJoint> _wheelJoints2D = [];
    internal List<Rigidbody> _wheelsRigitbodyList = [];

    /// <summary>Degrees a second; clockwise, and so negative, is forward.</summary>
    internal float _speedForward = -1500;
    internal float _speedBackward = 1500;
    internal float _torqueForward = 10000;
    internal float _torqueBackward = 10000;
    internal float _wheelMass = 10;
    internal float _wheelGravityScale = 30;

    private JointMotor _motorFrontWheel;

    public List<WheelBouncing> WheelBouncings => _wheelBouncings;

    public void SetMoveForward(float scaler) => RunMotors(new JointMotor(_speedForward * scaler, _torqueForward));

    public void SetMoveBackward(float scaler) => RunMotors(new JointMotor(_speedBackward * scaler, _torqueBackward));

    /// <summary>
    /// Switching the motors off alone would leave the wheels rolling, so the huge drag holds them
    /// until RunMotors lowers it again.
    /// </summary>
    public void SetStopMove()
    {
        SetAngularDrag(BrakingDrag);
        _wheelJoints2D.ForEach(joint => joint.UseMotor = false);
    }

    public void SetAngularDrag(float value) => _wheelsRigitbodyList.ForEach(wheel => wheel.AngularDrag = value);

    public void SetVelocity(Vector2 velocity)
    {
        foreach (var wheel in _wheelsRigitbodyList)
        {
            wheel.Velocity = velocity;
        }
    }

    public void EnableMass() => SetCustomMass(_wheelMass, _wheelGravityScale);

    public void DisableMass() => SetCustomMass(0, 0);

    public void SetCustomMass(float mass, float gravityScale) => _wheelsRigitbodyList.ForEach(wheel => Weigh(wheel, mass, gravityScale));

    /// <summary>Puts a wheel that hangs too far below the body back on its axle, twice a second.</summary>
    public async Routine TryFixWheelsPosition()
    {
        while (true)
        {
            await Wait.Seconds(CorrectionInterval);
            foreach (var joint in _wheelJoints2D)
            {
                // Each joint must have a connected body, the wheel; the joint itself sits on the
                // vehicle's body.
                var wheel = joint.ConnectedBody!.Node;
                var onBody = joint.Node.ToLocal(wheel.Position);
                // Measured in the body's own space, so a tilted vehicle is judged rightly. With an
                // anchor at -0.5, a wheel below -0.85 is put back to -0.5 and keeps its local X.
                if (onBody.Y < joint.Anchor.Y - GreatestSag)
                {
                    wheel.Position = joint.Node.ToWorld(onBody.WithY(joint.Anchor.Y));
                }
            }
        }
    }

    /// <summary>
    /// Shared with VehicleSettings for the body. Each value is checked on its own, so one can
    /// change while the other is passed as Unchanged.
    /// </summary>
    internal static void Weigh(Rigidbody body, float mass, float gravityScale)
    {
        body.Mass = mass == Unchanged ? body.Mass : mass;
        body.GravityScale = gravityScale == Unchanged ? body.GravityScale : gravityScale;
    }

    private void RunMotors(JointMotor motor)
    {
        _motorFrontWheel = motor;
        // Drag has to drop first from the braking value, or the motors would work against it.
        SetAngularDrag(RollingDrag);
        _wheelJoints2D.ForEach(joint => (joint.Motor, joint.UseMotor) = (_motorFrontWheel, true));
    }
}
