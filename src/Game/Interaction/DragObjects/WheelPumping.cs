/*
 * Plays the pumping as a chain of timed steps. Tap starts the current entry of _animationNames on
 * both animators and schedules EndStep, which advances the index and then either reopens input or
 * reports completion. _isPlayingAnimation is the gate between the two.
 */
namespace VORN.Helpers;

/// <summary>The tyre pump: each tap plays one pumping step, and the last step reports the wheel done.</summary>
public class WheelPumping : ADragObject
{
    private const float SecondPuffDelay = 0.1f;

    private static readonly string[] PushSounds = ["push_pump_01", "push_pump_02", "push_pump_03"];

    internal Animator _pumpSpineAnimator = null!;
    internal Animator _wheelSpineAnimator = null!;
    internal List<WheelPumpAnimation> _animationNames = [];
    internal float _pressDelay = 0.8f;
    internal List<ParticleSystem> _particleSystemsDust = [];

    private int _currentAnimationIndex;
    private bool _isPlayingAnimation;

    /// <summary>A step other than the last has ended.</summary>
    public event Action? FirstToolApplied;

    public override void Tap(Vector2 worldPosition, float snappingTime)
    {
        if (_isPlayingAnimation)
        {
            return;
        }

        AudioUtility.PlayAny(PushSounds);
        _isPlayingAnimation = true;
        var step = _animationNames[_currentAnimationIndex];
        _wheelSpineAnimator.SetTrigger(step.wheelAnimationName);
        _pumpSpineAnimator.SetTrigger(step.pumpAnimationName);
        // Shuffling first makes the two puffs come from two different entries, so the list needs
        // at least two.
        _particleSystemsDust.Shuffle();
        _particleSystemsDust[0].Show();
        After(SecondPuffDelay, _particleSystemsDust[1].Show);
        After(_pressDelay, EndStep);
    }

    private void EndStep()
    {
        _currentAnimationIndex++;
        if (_currentAnimationIndex < _animationNames.Count)
        {
            _isPlayingAnimation = false;
            FirstToolApplied?.Invoke();
        }
        else
        {
            // The flag stays set after the last step, so later taps return early and the index,
            // now equal to the count, is not used to read the list.
            InvokeToolApplied();
        }
    }
}
