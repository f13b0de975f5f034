/*
 * Fetches bundles in sequence and reports progress and an outcome through events. StartLoad runs
 * Load on the owner component, and Load awaits DownloadDependenciesAsync for each asset. The
 * progress fields are shared between them: _totalCompletePercent holds the share of finished
 * bundles, and _stageCompletePercent adds the current one's part. A skip does not stop the
 * loading, which still ends in LoadCompleted or LoadFailed.
 */
namespace VORN.Product.Adressables;

/// <summary>Downloads bundles one after another, and stops at the first that fails.</summary>
public sealed class AddressableObject : IAddressableBundle
{
    // A download that is over sooner lingers, so that its popup does not just flash.
    private const float QuickDownloadSeconds = 2;
    private const float LingerSeconds = 1;

    private Download? _downloadAssetHandle;
    private float _partialCompletePercent;
    private float _stageCompletePercent;
    private float _totalCompletePercent;
    private int _assetCount;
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
        // Handlers run before the flag is set, so IsSkipPressed still answers false to them on the
        // first skip. The controller reads the flag later, to suppress the no-internet popup if
        // the download fails.
        SkipPressed?.Invoke(operation);
        _isSkipPressed = true;
    }

    /// <summary>Does nothing while the download is already running.</summary>
    public void StartLoad(Component owner, string key, IReadOnlyList<string> assetsToLoad)
    {
        if (_loading is not { IsRunning: true })
        {
            // The key stays empty until this point, and the controller relies on it to remove the
            // ended download from its list.
            _key = key;
            _loading = owner.Run(Load(assetsToLoad));
        }
    }

    private async Routine Load(IReadOnlyList<string> assets)
    {
        var startTime = Time.UnscaledNow;
        (_assetCount, _partialCompletePercent, _stageCompletePercent, _totalCompletePercent) = (assets.Count, 0, 0, 0);
        // An empty list leaves this false and so ends in LoadFailed.
        var success = false;
        foreach (var asset in assets)
        {
            success = await DownloadDependenciesAsync(asset);
            if (!success)
            {
                break;
            }

            _totalCompletePercent += 1f / _assetCount;
        }

        // A load that took 0.5 seconds reports its outcome after about 1.5, whether it succeeded
        // or failed; one that took 2 or more reports at once.
        if (Time.UnscaledNow - startTime < QuickDownloadSeconds)
        {
            await Wait.Seconds(LingerSeconds);
        }

        (success ? LoadCompleted : LoadFailed)?.Invoke(this);
    }

    private async Task<bool> DownloadDependenciesAsync(string asset)
    {
        _partialCompletePercent = 0;
        try
        {
            _downloadAssetHandle = Ambient.Service<IDownloads>().Start(asset);
            // The body runs before the check, so even a download that finishes immediately reports
            // progress once.
            do
            {
                await Wait.EndOfFrame();
                _partialCompletePercent = _downloadAssetHandle.Progress;
                // With four bundles, two finished and the third half done, this gives 0.5 + 0.5 /
                // 4 = 0.625. The clamp keeps rounding in the summed shares from passing 1.
                _stageCompletePercent = MathEx.Clamp01(_totalCompletePercent + (_partialCompletePercent / _assetCount));
                PartialProgressEvent?.Invoke(_partialCompletePercent);
                TotalProgressEvent?.Invoke(_stageCompletePercent);
            }
            while (!_downloadAssetHandle.Completion.IsCompleted);

            // Completion is already over here; awaiting it rethrows a failure, which the catch
            // turns into false.
            await _downloadAssetHandle.Completion;
            return true;
        }
        catch (Exception error)
        {
            // The download service's own report of the failing download, then the failure of this step that it causes.
            Log.Error($"handle = {asset}, Exception = {error.Message}");
            Log.Error($"The download of \"{asset}\" failed: {error.Message}");
            return false;
        }
        finally
        {
            _downloadAssetHandle = null;
            Log.Info("cancellationOperation Dispose");
        }
    }
}
