using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Brumo.Engine;

/// <param name="Speed">Degrees a second, counter-clockwise.</param>
/// <param name="MaxTorque">The most that the motor uses to hold that speed.</param>
public readonly record struct JointMotor(float Speed, float MaxTorque);

/// <summary>Holds the connected body's centre at the anchor on an upright spring, and can turn it with a motor.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>The spring's stiffness, in swings a second.</summary>
    public float Frequency { get; init; } = 4;

    public float DampingRatio { get; init; } = 0.7f;

    public bool UseMotor { get; set; }

    public JointMotor Motor { get; set; }

    internal override SolverJoint Create(Body own, Body other) =>
        new SolverWheelJoint(own, other, other.Position, own.GetWorldVector(new Vector2(0, 1).ToSolver()), useWorldCoordinates: true)
        {
            LocalAnchorA = own.GetLocalPoint(Node.ToWorld(Anchor).ToSolver()),
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };

    internal override void Tune(SolverJoint joint)
    {
        var wheel = (SolverWheelJoint)joint;
        wheel.MotorEnabled = UseMotor;
        wheel.MotorSpeed = float.DegreesToRadians(Motor.Speed);
        wheel.MaxMotorTorque = Motor.MaxTorque;
    }
}
