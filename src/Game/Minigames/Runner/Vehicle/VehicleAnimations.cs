/*
 * Turns driving states into animator parameters. Forward, backward and idle are triggers that each
 * replace the last motion, while the action is a bool that runs beside them. The caller passes the
 * animator in, so an instance holds only the parameter names.
 */
namespace VORN.Helpers;

/// <summary>The names by which a vehicle's animator is steered.</summary>
public sealed class VehicleAnimations
{
    public const string SpeedParameter = "AnimSpeed";

    internal string _forwardAnimationSequence = "Forward";
    internal string _idleAnimationSequence = "Idle";
    internal string _backwardAnimationSequence = "Backward";
    internal string _actionAnimationSequence = "Action";

    public static void SetSpeedScaler(Animator animator, float scaler) => animator.SetFloat(SpeedParameter, scaler);

    public static void PlayTriggerAnimation(Animator animator, string name) => animator.SetTrigger(name);

    public static void PlayBoolAnimation(Animator animator, string name, bool value) => animator.SetBool(name, value);

    public void PlayForwardAnimation(Animator animator) => PlayTriggerAnimation(animator, _forwardAnimationSequence);

    public void StopForwardAnimation(Animator animator) => PlayTriggerAnimation(animator, _idleAnimationSequence);

    public void PlayBackwardAnimation(Animator animator) => PlayTriggerAnimation(animator, _backwardAnimationSequence);

    /// <summary>
    /// Both directions stop through the same idle trigger, so stopping needs no knowledge of which
    /// way the vehicle drove.
    /// </summary>
    public void StopBackwardAnimation(Animator animator) => StopForwardAnimation(animator);

    /// <summary>
    /// The bool stays set until StopActionAnimation clears it, so each start needs its stop.
    /// </summary>
    public void StartActionAnimation(Animator animator) => PlayBoolAnimation(animator, _actionAnimationSequence, true);

    public void StopActionAnimation(Animator animator) => PlayBoolAnimation(animator, _actionAnimationSequence, false);
}
