namespace VORN.Helpers;

/// <summary>The general no-internet popup, which a button closes early.</summary>
public sealed class NoInternetPay : NoInternet
{
    public const string Key = "NoInternetPayPopup";

    private const float ShowTime = 0.4f;

    internal ClickInputButton _closeButton = null!;

    public override void ClosePopup()
    {
        _closeButton.interactable = false;
        base.ClosePopup();
    }

    protected override void Start()
    {
        // The entrance comes first, so that a countdown which ends at once replaces it instead of fighting it.
        _popupSequence = SequenceUiUtility.GetPopupSimpleShowAnimation(_popupBar, _imagePanel, ShowTime);
        base.Start();
        _closeButton.ActionDown += ClosePopup;
        FirebaseUtility.Log("NO_Internet_General");
    }

    protected override Routine CheckInternet() => CountDown(() => IsOnline);
}
