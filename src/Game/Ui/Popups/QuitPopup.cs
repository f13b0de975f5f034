namespace VORN.Helpers;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitPopup : Component
{
    public void ClosePopup()
    {
        AudioUtility.Play("sfx_0026");
        Node.Destroy();
    }

    public void QuitGame() => GameEngine.Current.Quit();
}
