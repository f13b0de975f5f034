/*
 * Keeps parameters by local name but looks up fetched values by PlatformName; a parameter without
 * a fetched value is left untouched, and fetched keys that no parameter claims are ignored.
 */
namespace VORN.Helpers;

/// <summary>Hands each fetched value to the parameter that it belongs to.</summary>
public sealed class RemoteConfigController
{
    private readonly OrderedDictionary<string, BaseRemoteConfigParam> _parameters = [];

    /// <summary>
    /// Returns false for a name already registered and keeps the first parameter.
    /// </summary>
    public bool AddParameter(BaseRemoteConfigParam parameter) => _parameters.TryAdd(parameter.OriginalName, parameter);

    public void Parse(IDictionary<string, ConfigValue> values)
    {
        foreach (var parameter in _parameters.Values)
        {
            if (values.TryGetValue(parameter.PlatformName, out var value))
            {
                parameter.Parse(value);
            }
        }
    }
}
