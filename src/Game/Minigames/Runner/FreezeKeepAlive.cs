namespace VORN.Helpers;

/// <summary>A child who holds a control is playing, though no new touch arrives: this keeps the idle advert away meanwhile.</summary>
internal sealed class FreezeKeepAlive(Component owner)
{
    private const float RepeatSeconds = 10;

    private readonly HashSet<string> buttonPressedRestartFreezeInterTimer = [];
    private readonly List<ClickInputButton> _watched = [];
    private Timer? freezeTimerTween;

    public bool IsHeld(ClickInputButton button) => buttonPressedRestartFreezeInterTimer.Contains(button.Node.Name);

    /// <summary>Listens to the controls that a scene has; it may leave some out.</summary>
    public void Watch(params ClickInputButton?[] buttons)
    {
        foreach (var button in buttons.OfType<ClickInputButton>())
        {
            button.ActionDownButtonHandler += PressedRestartTimerButton;
            button.ActionUpButtonHandler += ReleasedRestartTimerButton;
            _watched.Add(button);
        }
    }

    /// <summary>Stops listening, as the scene that owns it goes; controls may outlive it.</summary>
    public void Unwatch()
    {
        foreach (var button in _watched)
        {
            button.ActionDownButtonHandler -= PressedRestartTimerButton;
            button.ActionUpButtonHandler -= ReleasedRestartTimerButton;
        }

        _watched.Clear();
        ReleaseAll();
    }

    public void ReleaseAll()
    {
        buttonPressedRestartFreezeInterTimer.Clear();
        Update();
    }

    private void PressedRestartTimerButton(ClickInputButton button)
    {
        buttonPressedRestartFreezeInterTimer.Add(button.Node.Name);
        Update();
    }

    private void ReleasedRestartTimerButton(ClickInputButton button)
    {
        buttonPressedRestartFreezeInterTimer.Remove(button.Node.Name);
        Update();
    }

    private void Update()
    {
        if (buttonPressedRestartFreezeInterTimer.Count == 0)
        {
            freezeTimerTween?.Cancel();
        }
        else if (freezeTimerTween is not { IsPending: true })
        {
            AdsManager.Instance?.CallRestartFreezeTimer();
            freezeTimerTween = owner.After(RepeatSeconds, Update);
        }
    }
}
