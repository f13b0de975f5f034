using System.Net.NetworkInformation;

namespace Brumo.Services;

/// <summary>Content on this computer is always in reach; content elsewhere needs a network interface that is up.</summary>
public sealed class LocalReachability(bool offline, ContentSource? content = null) : IReachability
{
    public bool IsReachable => !offline && (content is null || content.IsLocal || NetworkInterface.GetIsNetworkAvailable());
}
