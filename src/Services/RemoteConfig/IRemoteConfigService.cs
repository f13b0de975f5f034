namespace Brumo.Services;

/// <summary>Fetches settings that can be changed without a new release. Fetched values take effect when they are activated.</summary>
public interface IRemoteConfigService
{
    LastFetchStatus LastFetchStatus { get; }

    DateTime FetchTime { get; }

    /// <summary>The activated values by key.</summary>
    IDictionary<string, ConfigValue> AllValues { get; }

    Task SetConfigSettings(ConfigSettings settings);

    /// <param name="cacheExpiration">A fetch that succeeded less than this long ago is not repeated.</param>
    /// <exception cref="ServiceException">The values could not be fetched.</exception>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();
}

public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>One remote value, as text.</summary>
public readonly record struct ConfigValue(string StringValue);

/// <summary>Limits on fetching. A zero time-out leaves the limit to the service.</summary>
public readonly record struct ConfigSettings(TimeSpan FetchTimeout, TimeSpan MinimumFetchInterval);
