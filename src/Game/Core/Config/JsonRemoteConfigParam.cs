using System.Text.Json;

namespace VORN.Helpers;

/// <summary>A remote setting whose value is the JSON of a record; the record's own defaults hold until one has been fetched.</summary>
public sealed class JsonRemoteConfigParam<T>(string originalName, RemoteConfigParameterPlatform supportedPlatform)
    : BaseRemoteConfigParam(originalName, supportedPlatform)
    where T : class, new()
{
    private readonly T defaultValue = new();
    private T? fetchedValue;

    public T Value => fetchedValue ?? defaultValue;

    public override bool Parse(ConfigValue configValue)
    {
        try
        {
            fetchedValue = Json.Read<T>(configValue.StringValue);
            return true;
        }
        catch (JsonException error)
        {
            var text = configValue.StringValue;
            Log.Error($"Cant parse parameter with name {OriginalName} from string value: \n {text} \n error {error.Message}");
            RemoteConfig.FirebaseLogError(OriginalName);
            return false;
        }
    }
}
