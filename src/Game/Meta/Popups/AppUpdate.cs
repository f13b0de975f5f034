namespace VORN.Helpers;

/// <summary>The popup of a forced update. Its one button opens the store page and quits; there is no other way out.</summary>
public sealed class AppUpdate : Component
{
    public const string Key = "UpdateTheApp";

    internal ClickInputButton _buttonAccept = null!;

    public event Action? ApplicationClosed;

    public void UpdateApp()
    {
        Ambient.Service<ILinks>().Open(Link.Store);
        ApplicationClosed?.Invoke();
        GameEngine.Current.Quit();
    }

    protected override void Start() => _buttonAccept.ActionDown += UpdateApp;
}
