using System.Globalization;
using System.Text;

namespace Brumo.Desktop;

/// <summary>
/// Takes the culture and the console's encoding from the environment once, before anything formats a number or writes a line, so that
/// a locale setting the system cannot use counts as an unknown one instead of ending the process.
/// </summary>
public static class HostLocale
{
    /// <summary>Call first in <c>Main</c>, on the main thread.</summary>
    public static void Apply()
    {
        ApplyCulture();
        ApplyConsoleEncoding();
    }

    // The runtime takes a locale name it cannot use as the invariant culture, but only after looking up the words of that failure in
    // the very culture it is still choosing, which ends the process. With the invariant culture in place for the lookup, the choice
    // falls back as it means to; fixing it for every thread keeps any other from choosing again.
    private static void ApplyCulture()
    {
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var user = CultureInfo.InstalledUICulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = user;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = user;
    }

    // A locale whose character set is named by an empty word after its dot makes the runtime fail to read it; the console then speaks
    // UTF-8, as it does when no character set is named.
    private static void ApplyConsoleEncoding()
    {
        try
        {
            _ = Console.OutputEncoding;
        }
        catch (ArgumentException)
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
    }
}
