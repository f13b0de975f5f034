/*
 * Drives a button's appearance through two animator triggers, and deactivates its node some time
 * after the second.
 */
namespace VORN.Helpers;

/// <summary>A button that an animator brings in and takes away.</summary>
public sealed class ButtonContinue : Component
{
    private const float DisappearTime = 1;

    internal Button _button = null!;
    internal Animator _animator = null!;

    public void Show() => _animator.SetTrigger("Appear");

    public void Hide()
    {
        _animator.SetTrigger("Disappear");
        // The node must stay active for this second, or the animation would be cut off.
        After(DisappearTime, disable);
    }

    public void Interactable(bool value) => _button.Interactable = value;

    public void disable() => _button.Node.SetActive(false);
}
