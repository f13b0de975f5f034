namespace VORN.Helpers;

/// <summary>Says that a vehicle is not in the game yet.</summary>
public sealed class ComingSoon : Component
{
    public const string Key = "ComingSoonPopup";

    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;

    internal ClickInputButton _buttonAccept = null!;
    internal Node _root = null!;

    /// <summary>Raised once, when the popup has shrunk away.</summary>
    public event Action? OkClicked;

    protected override void Start()
    {
        _root.LocalScale = Vector2.Zero;
        _buttonAccept.interactable = false;
        _buttonAccept.ActionDown += OnComingSoonOpen;
        _root.TweenScale(1, ShowSeconds).OnComplete(() => _buttonAccept.interactable = true);
    }

    private void OnComingSoonOpen()
    {
        _buttonAccept.ActionDown -= OnComingSoonOpen;
        _root.TweenScale(0, HideSeconds).OnComplete(() =>
        {
            OkClicked?.Invoke();
            Node.Destroy();
        });
    }
}
