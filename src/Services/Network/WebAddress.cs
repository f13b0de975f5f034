using System.Diagnostics.CodeAnalysis;

namespace Brumo.Services;

/// <summary>Accepts http and https addresses, and nothing else.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
