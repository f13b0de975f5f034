/*
 * Pairs a setting's local name with the key it is fetched under, and leaves it to subclasses to
 * turn the fetched value into data.
 */
namespace VORN.Helpers;

/// <summary>
/// Combinable bits: BOTH contains ANDROID, so it also gets the suffixed key, while IOS alone keeps
/// the plain name.
/// </summary>
[Flags]
public enum RemoteConfigParameterPlatform
{
    NONE = 0,
    IOS = 1,
    ANDROID = 2,
    BOTH = IOS | ANDROID,
}

/// <summary>One setting that can be changed remotely.</summary>
public abstract class BaseRemoteConfigParam(string originalName, RemoteConfigParameterPlatform supportedPlatform)
{
    public string OriginalName { get; } = originalName;

    /// <summary>The remote key.</summary>
    public string PlatformName { get; } =
        supportedPlatform.HasFlag(RemoteConfigParameterPlatform.ANDROID) ? $"{originalName}_Android3" : originalName;

    public abstract bool Parse(ConfigValue configValue);
}
