namespace VORN.Product.Adressables;

/// <summary>Downloads bundles one after another, and stops at the first that fails.</summary>
public sealed class AddressableObject : IAddressableBundle
{
    // A download that is over sooner lingers, so that its popup does not just flash.
    private const float QuickDownloadSeconds = 2;
    private const float LingerSeconds = 1;

    private string _key = "";
    private bool _isSkipPressed;
    private Routine? _loading;

    public event Action<float>? TotalProgressEvent;

    public event Action<float>? PartialProgressEvent;

    public event Action<IAddressableBundle>? LoadCompleted;

    public event Action<IAddressableBundle>? LoadFailed;

    public event Action<IAddressableBundle>? SkipPressed;

    public string GetKey() => _key;

    public bool IsSkipPressed() => _isSkipPressed;

    public void SkipOperation(IAddressableBundle operation)
    {
        SkipPressed?.Invoke(operation);
        _isSkipPressed = true;
    }

    /// <summary>Does nothing while the download is already running.</summary>
    public void StartLoad(Component owner, string key, IReadOnlyList<string> assetsToLoad)
    {
        if (_loading is not { IsRunning: true })
        {
            _key = key;
            _loading = owner.Run(Load(assetsToLoad));
        }
    }

    private async Routine Load(IReadOnlyList<string> assets)
    {
        var startTime = Time.UnscaledNow;
        var done = 0;
        while (done < assets.Count && await DownloadDependenciesAsync(assets[done], done, assets.Count))
        {
            done++;
        }

        if (Time.UnscaledNow - startTime < QuickDownloadSeconds)
        {
            await Wait.Seconds(LingerSeconds);
        }

        (done > 0 && done == assets.Count ? LoadCompleted : LoadFailed)?.Invoke(this);
    }

    private async Task<bool> DownloadDependenciesAsync(string asset, int index, int count)
    {
        try
        {
            var download = Ambient.Service<IDownloads>().Start(asset);
            do
            {
                await Wait.EndOfFrame();
                PartialProgressEvent?.Invoke(download.Progress);
                TotalProgressEvent?.Invoke((index + download.Progress) / count);
            }
            while (!download.Completion.IsCompleted);

            await download.Completion;
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The download of \"{asset}\" failed: {error.Message}");
            return false;
        }
    }
}
