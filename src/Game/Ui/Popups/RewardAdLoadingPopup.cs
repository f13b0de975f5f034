namespace VORN.Helpers;

/// <summary>Remembers that the player asked to stop waiting for a rewarded video.</summary>
public sealed class RewardAdLoadingPopup : Component
{
    public Button? CloseButton;
    public Button? CloseField;
    public bool click;

    public void ClosePopup() => click = true;
}
