/*
 * Init has two ways to succeed: a listed device takes the low-memory settings without any fetch,
 * and other devices fetch, activate and read the remote values. FetchDataAsync tells by its result
 * whether the fetch worked, and FetchComplete passes the values to RemoteConfig only if it did. A
 * failed fetch comes back as false, and InitFetchValues is then not called.
 */
namespace VORN.Helpers;

/// <summary>Fetches the remote settings. A listed weak device gets the low-memory profile instead.</summary>
public sealed class FireBaseRemoteConfigInitializer : BaseInitializer
{
    private readonly IRemoteConfigService _remoteConfig = Ambient.Service<IRemoteConfigService>();

    public FireBaseRemoteConfigInitializer(int retryAmount) => RetryInitAmount = retryAmount;

    public override async Task<bool> Init()
    {
        var isExcluded = Constants.IsBadBehaviourDeviceModel(Ambient.Service<IDevice>().Model);
        Log.Info($"FB RC excludedModel {isExcluded}");
        if (isExcluded)
        {
            RemoteConfig.SetLowRamDeviceSettings();
            // True although nothing was fetched, so the low-memory profile counts as a finished
            // start.
            return true;
        }

        // A zero minimum interval lets each start ask the server anew instead of reusing recently
        // fetched values.
        await _remoteConfig.SetConfigSettings(new ConfigSettings(FetchTimeout: TimeSpan.Zero, MinimumFetchInterval: TimeSpan.Zero));
        return await FetchComplete(await FetchDataAsync());
    }

    private async Task<bool> FetchComplete(bool fetchTask)
    {
        if (!fetchTask)
        {
            Log.Error("Retrieval hasn't finished.");
            return false;
        }

        if (_remoteConfig.LastFetchStatus != LastFetchStatus.Success)
        {
            return false;
        }

        await ActivateWhateverTheOutcome();
        // Read after activation, because fetched values show up in AllValues only once they are
        // activated.
        RemoteConfig.InitFetchValues(_remoteConfig.AllValues);
        return true;
    }

    private async Task<bool> FetchDataAsync()
    {
        try
        {
            await _remoteConfig.Fetch(TimeSpan.Zero).Within(TimeLimit.OutsideCall);
        }
        catch (Exception error)
        {
            Log.Error($"Retrieval hasn't finished due to error: {error.Message}");
            return false;
        }

        // A fetch can end without an exception and still not have succeeded, so the status
        // decides.
        if (_remoteConfig.LastFetchStatus != LastFetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {_remoteConfig.LastFetchStatus}");
            return false;
        }

        await ActivateWhateverTheOutcome();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {_remoteConfig.FetchTime}.");
        return true;
    }

    /// <summary>What follows an activation goes on even when it failed: the values are then those activated before.</summary>
    private async Task ActivateWhateverTheOutcome()
    {
        try
        {
            await _remoteConfig.Activate();
        }
        catch (Exception error)
        {
            Log.Warning($"Activating the remote data failed: {error.Message}");
        }
    }
}
