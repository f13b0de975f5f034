namespace VORN.Helpers;

/// <summary>The live version, and those that should update to it soon or at once.</summary>
public sealed class RemoteCheckVersion
{
    public string? currentLiveVersion;
    public string[] update = [];
    public string[] fast_update = [];
}
