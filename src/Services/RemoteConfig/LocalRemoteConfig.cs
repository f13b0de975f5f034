/*
 * Fetches remote values from a JSON file and holds them back until they are activated. Fetch reads
 * and parses off the main thread through OutsideCall and stores the result in _fetched; Activate
 * then makes it visible as AllValues. SetConfigSettings affects only the fetches that start after
 * it.
 */
using System.Text.Json;

namespace Brumo.Services;

/// <summary>
/// Reads remote-config.json, a JSON object of remote keys, from a content source. No file is a successful fetch of
/// nothing.
/// </summary>
public sealed class LocalRemoteConfig(ContentSource source) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(5);

    private ConfigSettings _settings;
    private Dictionary<string, ConfigValue> _fetched = [];

    public LastFetchStatus LastFetchStatus { get; private set; }

    public DateTime FetchTime { get; private set; }

    public IDictionary<string, ConfigValue> AllValues { get; private set; } = new Dictionary<string, ConfigValue>();

    public Task SetConfigSettings(ConfigSettings settings)
    {
        _settings = settings;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        // The longer of the two spans wins: an expiration of zero with a minimum interval of an
        // hour still skips a fetch within that hour.
        var freshFor = cacheExpiration > _settings.MinimumFetchInterval ? cacheExpiration : _settings.MinimumFetchInterval;
        if (LastFetchStatus == LastFetchStatus.Success && Time.WallClock - FetchTime < freshFor)
        {
            return;
        }

        // Set before the await, so that an exception leaves the status at Failure and the next
        // call is not skipped as fresh. _fetched keeps its earlier values in that case.
        LastFetchStatus = LastFetchStatus.Failure;
        var timeLimit = _settings.FetchTimeout > TimeSpan.Zero ? _settings.FetchTimeout : DefaultTimeLimit;
        _fetched = await OutsideCall.Run(timeLimit, async token => Parse(await source.ReadTextAsync(FileName, token) ?? "{}"));
        FetchTime = Time.WallClock;
        LastFetchStatus = LastFetchStatus.Success;
    }

    public Task Activate()
    {
        // Shares the dictionary without copying; a later Fetch assigns a new one, so activated
        // values stay as they are until the next Activate.
        AllValues = _fetched;
        return Task.CompletedTask;
    }

    private static Dictionary<string, ConfigValue> Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, ConfigValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                // Strings lose their quotes and other values keep their JSON text, so true becomes
                // "true" and 1.50 stays "1.50". For a repeated key the last value wins.
                values[member.Name] = new ConfigValue(value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText());
            }

            // The values are plain strings, so they outlive the document that is disposed here.
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // An array or a number at the root is valid JSON but makes EnumerateObject throw
            // InvalidOperationException, so both kinds are caught.
            throw new ServiceException($"{FileName} is not a valid JSON object: {error.Message}", error);
        }
    }
}
