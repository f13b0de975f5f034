using VORN.Helpers.Save;

namespace VORN.Helpers;

/// <summary>Takes a star rating and a message, and says thank you. Both stay in this component: nothing sends or stores them.</summary>
public sealed class FeedbackToBeBetter : Component
{
    private const string Click = "sfx_0026";

    public TextField TextField = null!;
    public Button SendButton = null!;
    public string ThankYouPopupPrefab = "";

    public event Action? OnCloseFeedback;

    /// <summary>Raised right after <see cref="OnCloseFeedback"/>.</summary>
    public event Action? ReturnToGame;

    public string FeedbackMessage { get; private set; } = "empty";

    /// <summary>-1 until a star has been chosen.</summary>
    public int Stars { get; private set; } = -1;

    public bool bCanSendMessage => SendButton.Interactable;

    public void AddEvent(Action action) => ReturnToGame += action;

    public void SetStars(int stars)
    {
        AudioUtility.Play(Click);
        Stars = stars;
    }

    public void SendMessage()
    {
        AudioUtility.Play(Click);
        Templates.Instantiate(ThankYouPopupPrefab);
        if (SceneManager.Find<Settings>() is not null && SaveGamePreferences.Instance is { } slot)
        {
            slot.GamePreferences.SetGameRated(true);
            slot.SaveGameToSlot();
        }

        Close();
    }

    public void Close()
    {
        AudioUtility.Play(Click);
        OnCloseFeedback?.Invoke();
        ReturnToGame?.Invoke();
        Node.Destroy();
    }

    protected override void Start()
    {
        SendButton.Interactable = false;
        TextField.ValueChanged += text =>
        {
            FeedbackMessage = text;
            SendButton.Interactable = text.Length > 0;
        };
    }
}
