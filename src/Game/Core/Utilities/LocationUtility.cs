using System.Net;

namespace VORN.Helpers;

/// <summary>Looks up the player's country by public IP address. The game itself never asks.</summary>
public static class LocationUtility
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <param name="addressService">Answers with the caller's IP address, as plain text.</param>
    /// <param name="countryService">Answers "/{ip}/json/" with an <see cref="IpApiData"/>.</param>
    /// <param name="callbackCountryCode">Not called when the lookup fails.</param>
    public static async Task GetCountry(string addressService, string countryService, Action<string?>? callbackCountryCode)
    {
        var web = Ambient.Service<IWebClient>();
        try
        {
            // Parsed and written anew, without any zone, so that nothing but an address can reach the second request.
            var address = new IPAddress(IPAddress.Parse((await web.GetText(addressService, TimeLimit)).Trim()).GetAddressBytes());
            var answer = await web.GetText($"{countryService.TrimEnd('/')}/{address}/json/", TimeLimit);
            callbackCountryCode?.Invoke(IpApiData.CreateFromJSON(answer)?.country_code);
        }
        catch (Exception error) when (error is ServiceException or FormatException or System.Text.Json.JsonException)
        {
            Log.Warning($"The country lookup failed: {error.Message}");
        }
    }
}

/// <summary>The answer of the country lookup.</summary>
public sealed class IpApiData
{
    public string? country_name;
    public string? country_code;
    public string? country_code_iso3;

    public static IpApiData? CreateFromJSON(string jsonString) => Json.Read<IpApiData>(jsonString);
}
