using System.Runtime.CompilerServices;
using System.Text.Json;

namespace VORN.Helpers.Editor;

/// <summary>
/// For each ad network, the attribution identifiers that a phone build would declare. They come from a data file, by the names of
/// these properties; it ships empty.
/// </summary>
public static class SKAdNetworksCollection
{
    private const string DataFile = "devtools/skadnetworks.json";

    public static string[] idsFromIronSource => Listed();

    public static string[] IdsFromGoogle => Listed();

    public static string[] IdsAppLovin => Listed();

    public static string[] idsFromEngineAds => Listed();

    public static string[] idsFromInMoby => Listed();

    public static string[] idsFromMeta => Listed();

    public static string[] idsFromVungle => Listed();

    public static string[] idsAdColony => Listed();

    public static string[] idsCharboost => Listed();

    public static string[] idsFyber => Listed();

    public static string[] idsInMobi => Listed();

    public static string[] idsMintegral => Listed();

    public static string[] idsPangle => Listed();

    private static string[] Listed([CallerMemberName] string network = "") => Ambient.State<Lists>().ByNetwork.GetValueOrDefault(network, []);

    private sealed class Lists
    {
        public Dictionary<string, string[]> ByNetwork { get; } =
            JsonSerializer.Deserialize<Dictionary<string, string[]>>(AssetFiles.ReadText(DataFile)) ?? [];
    }
}
