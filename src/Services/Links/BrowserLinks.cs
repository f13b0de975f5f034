/*
 * Checks that an address is http(s) and only then hands it to the system's browser, or to the
 * delegate given in its place. Open looks its address up in the settings and OpenAddress takes it
 * as text; both end in the same call, and a refused address is only logged.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brumo.Services;

/// <summary>Opens http(s) addresses, those of the settings and those of the game's text, in the user's browser.</summary>
/// <param name="browse">Stands in for the browser.</param>
public sealed class BrowserLinks(GameSettings settings, Action<Uri>? browse = null) : ILinks
{
    public void Open(Link link)
    {
        // A link without a setting gives null, which does not parse, so it ends in the warning
        // too.
        if (WebAddress.TryParse(settings.Links.GetValueOrDefault(link), out var address))
        {
            (browse ?? OpenBrowser)(address);
        }
        else
        {
            Log.Warning($"Link not opened: \"{GameSettings.NameOf(link)}\" in {GameSettings.FileName} is not an http(s) address.");
        }
    }

    public void OpenAddress(string address)
    {
        if (WebAddress.TryParse(address, out var parsed))
        {
            (browse ?? OpenBrowser)(parsed);
        }
        else
        {
            Log.Warning($"Link not opened: \"{address}\" is not an http(s) address.");
        }
    }

    private static void OpenBrowser(Uri address)
    {
        try
        {
            // The shell picks the program; Start may return null when no new process was needed,
            // and Dispose frees only the handle.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {address}: {error.Message}");
        }
    }
}
