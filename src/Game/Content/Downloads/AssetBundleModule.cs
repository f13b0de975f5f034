using VORN.Product.Adressables;

namespace VORN.Helpers.AssetBundlesModule;

/// <summary>An older way to fetch a bundle, followed by its texts as JSON. The game does not start it.</summary>
public sealed class AssetBundleModule : Component
{
    /// <summary>Progress is reported when it has grown by this factor.</summary>
    private const float ReportGrowth = 1.1f;

    public static event Action<float>? ProgressEvent
    {
        add => Ambient.State<State>().Progress += value;
        remove => Ambient.State<State>().Progress -= value;
    }

    /// <summary>Carries whether a download was made: false when there was nothing to fetch.</summary>
    public event Action<bool>? CompletionEvent;

    public event Action<LocalizationTextTable>? TextAssetCompletionEvent;

    public void LoadAssetBundle(string bundleName) => this.StartThrowingCoroutine(() => LoadBundleAsync(bundleName), error =>
    {
        if (error is not null)
        {
            Log.Error($"Coroutine LoadBundleAsync threw exception: {error.Message}");
        }
    });

    protected override void Start() => Node.KeepAcrossScenes();

    private async Task LoadBundleAsync(string bundleName)
    {
        var downloads = Ambient.Service<IDownloads>();
        var hasDownloaded = downloads.GetDownloadSize(bundleName) > 0 && await Follow(downloads.Start(bundleName));
        var path = $"text/LocalizationText_{bundleName}.json";
        if (AssetFiles.Exists(path) && Json.Read<LocalizationTextTable>(AssetFiles.ReadText(path)) is { } table)
        {
            TextAssetCompletionEvent?.Invoke(table);
        }

        CompletionEvent?.Invoke(hasDownloaded);
    }

    private async Task<bool> Follow(Download download)
    {
        for (var reported = 0f; !download.Completion.IsCompleted; await NextFrame())
        {
            if (download.Progress > reported * ReportGrowth)
            {
                reported = download.Progress;
                Ambient.State<State>().Progress?.Invoke(reported);
            }
        }

        return download.Completion.IsCompletedSuccessfully;
    }

    private sealed class State
    {
        public Action<float>? Progress;
    }
}
