using VORN.Product.Adressables;

namespace VORN.Helpers;

/// <summary>Downloads and clears a fixed list of test assets, for trying out a content server.</summary>
public sealed class AdressablesLoader : Component
{
    internal List<string> _assetNames = ["TestAsset3", "TestAsset4", "TestAsset5"];

    public void Load(string key, string popupName) =>
        AdressablesLoaderController.Instance?.DownLoadLocalizationLanguage(key, _assetNames, popupName).Forget();

    public void Clear() => AdressablesLoaderController.Instance?.CleanupCacheKeys(_assetNames);
}
