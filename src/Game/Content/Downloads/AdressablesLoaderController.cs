namespace VORN.Product.Adressables;

/// <summary>Keeps one live download for each key, and ties it to the popup that shows it.</summary>
public sealed class AdressablesLoaderController : Singleton<AdressablesLoaderController>
{
    public const string ProgressPopupKey = "AddressableLocalizationLoader";
    public const string NoInternetPopupKey = "AddressableNoInternetPopup";

    private readonly Dictionary<string, IAddressableBundle> _loadingList = [];

    /// <summary><see cref="IsBundlePresent"/>, for callers that await the answer.</summary>
    public static Task<bool> IsBundleLoaded(string bundleName) => Task.FromResult(IsBundlePresent(bundleName));

    /// <summary>Whether there is nothing to download. A bundle that nobody knows of counts as present.</summary>
    public static bool IsBundlePresent(string bundleName)
    {
        try
        {
            return Ambient.Service<IDownloads>().GetDownloadSize(bundleName) == 0;
        }
        catch (Exception error) when (error is ServiceException || error.IsFileError())
        {
            Log.Info(error.Message);
            return true;
        }
    }

    /// <summary>
    /// Asks for a download. It starts when the popup is ready, so without a popup name it is only registered.
    /// Of the three handlers, only the first whose outcome occurs is called.
    /// </summary>
    public async Task<IAddressableBundle> DownLoadLocalizationLanguage(
        string key,
        IReadOnlyList<string> assetNames,
        string? popupName = null,
        Action<IAddressableBundle>? onComplete = null,
        Action<IAddressableBundle>? onFailed = null,
        Action<IAddressableBundle>? onCanceled = null,
        Action? spawnPopupCallback = null,
        ClickInputButton? closeButton = null)
    {
        var popup = string.IsNullOrEmpty(popupName) ? null : await InstantiateLoadPopup(popupName);
        spawnPopupCallback?.Invoke();
        var operation = LoadDependency(key);
        var hasEnded = false;
        operation.SkipPressed += _ => End(onCanceled);
        if (popup is not null)
        {
            Connect(popup, operation);
            popup.CompleteEvent += _ => End(onComplete);
            popup.FailEvent += _ => End(onFailed);
            popup.ReadyEvent += () => operation.StartLoad(this, key, assetNames);
            closeButton?.ActionDown += popup.ClosePopup;
        }
        else if (!string.IsNullOrEmpty(popupName))
        {
            // Nothing will start it, and a requester that waits for an outcome would wait for ever: the onboarding's language page
            // keeps its flags hidden and refuses taps until its switch ends.
            End(onFailed);
        }

        return operation;

        void End(Action<IAddressableBundle>? handler)
        {
            if (!hasEnded)
            {
                hasEnded = true;
                handler?.Invoke(operation);
            }
        }
    }

    /// <summary>The key's live download, or a new one that has not started.</summary>
    public IAddressableBundle LoadDependency(string key)
    {
        if (GetLoadedAsset(key) is { } live)
        {
            return live;
        }

        var operation = _loadingList[key] = new AddressableObject();
        operation.LoadCompleted += Drop;
        operation.SkipPressed += Drop;
        operation.LoadFailed += Drop;
        operation.LoadFailed += InstantiateNoInternetPopup;
        return operation;
    }

    public bool IsInLoadingList(string key) => _loadingList.ContainsKey(key);

    public IAddressableBundle? GetLoadedAsset(string key) => _loadingList.GetValueOrDefault(key);

    public void CleanupCacheKeys(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            Ambient.Service<IDownloads>().ClearCache(key);
        }
    }

    public async Task<IAddressablePopup?> InstantiateLoadPopup(string popupAddressableName) =>
        (await TryInstantiate(popupAddressableName))?.Get<IAddressablePopup>();

    public void InstantiateNoInternetPopup(IAddressableBundle operation)
    {
        if (!operation.IsSkipPressed())
        {
            TryInstantiate(NoInternetPopupKey).Forget();
        }
    }

    protected override void Start() => Node.KeepAcrossScenes();

    /// <summary>
    /// Forgets a download that ended or was skipped. One that never started has no key yet, so a skip before the start leaves it
    /// listed, for the next request of its key to start.
    /// </summary>
    private void Drop(IAddressableBundle ended)
    {
        ended.LoadCompleted -= Drop;
        ended.SkipPressed -= Drop;
        ended.LoadFailed -= Drop;
        if (ended.GetKey() is { Length: > 0 } key && GetLoadedAsset(key) == ended)
        {
            _loadingList.Remove(key);
        }
    }

    private static void Connect(IAddressablePopup popup, IAddressableBundle operation)
    {
        popup.SetBundle(operation);
        popup.CloseEvent += operation.SkipOperation;
        operation.TotalProgressEvent += popup.UpdateTotalProgress;
        operation.PartialProgressEvent += popup.UpdateAssetProgress;
        operation.LoadCompleted += _ => popup.CompletePopup();
        operation.LoadFailed += _ => popup.FailedPopup();
    }

    private static async Task<Node?> TryInstantiate(string templateKey)
    {
        try
        {
            return await Templates.InstantiateAsync(templateKey);
        }
        catch (Exception error)
        {
            Log.Warning($"Cannot show \"{templateKey}\": {error.Message}");
            return null;
        }
    }
}
