namespace VORN.Helpers;

/// <summary>A child who holds a control is playing, though no new touch arrives: this keeps the idle advert away meanwhile.</summary>
internal sealed class FreezeKeepAlive(Component owner)
{
    private const float RepeatSeconds = 10;

    private readonly HashSet<string> _held = [];
    private Timer? _repeat;

    public bool IsHeld(ClickInputButton button) => _held.Contains(button.Node.Name);

    public void Watch(params ClickInputButton[] buttons)
    {
        foreach (var button in buttons)
        {
            button.ActionDownButtonHandler += PressedRestartTimerButton;
            button.ActionUpButtonHandler += ReleasedRestartTimerButton;
        }
    }

    public void ReleaseAll()
    {
        _held.Clear();
        Update();
    }

    private void PressedRestartTimerButton(ClickInputButton button)
    {
        _held.Add(button.Node.Name);
        Update();
    }

    private void ReleasedRestartTimerButton(ClickInputButton button)
    {
        _held.Remove(button.Node.Name);
        Update();
    }

    private void Update()
    {
        if (_held.Count == 0)
        {
            _repeat?.Cancel();
        }
        else if (_repeat is not { IsPending: true })
        {
            AdsManager.Instance?.CallRestartFreezeTimer();
            _repeat = owner.After(RepeatSeconds, Update);
        }
    }
}
