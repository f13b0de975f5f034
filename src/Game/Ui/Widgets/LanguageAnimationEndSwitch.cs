namespace VORN.Helpers;

/// <summary>Passes the end of an animation on to whoever waits for it.</summary>
public sealed class LanguageAnimationEndSwitch : Component
{
    public event Action? OnEndAnimation;

    public void InvokeEndAnimation() => OnEndAnimation?.Invoke();
}
