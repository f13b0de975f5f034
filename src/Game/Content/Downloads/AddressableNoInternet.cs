namespace VORN.Product.Adressables;

/// <summary>Says that a download could not be made. It closes by itself after a while, or on its button.</summary>
public sealed class AddressableNoInternet : Component
{
    internal Button _closeButton = null!;
    internal float _timerMax = 4;

    public void ClosePopup() => Node.Destroy();

    protected override void Start()
    {
        _closeButton.Clicked += ClosePopup;
        After(_timerMax, ClosePopup);
    }
}
