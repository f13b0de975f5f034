namespace VORN.Product.Adressables;

/// <summary>Shows a download's progress. It ends once: completed, failed or closed.</summary>
public interface IAddressablePopup
{
    event Action<IAddressableBundle>? CloseEvent;

    event Action<IAddressableBundle>? CompleteEvent;

    event Action<IAddressableBundle>? FailEvent;

    /// <summary>The popup is in view, and the download may start.</summary>
    event Action? ReadyEvent;

    void UpdateAssetProgress(float loadingPercent);

    void UpdateTotalProgress(float loadingPercent);

    void CompletePopup();

    void FailedPopup();

    void ClosePopup();

    void SetBundle(IAddressableBundle bundle);
}
