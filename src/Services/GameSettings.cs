using System.Text.Json;

namespace Brumo.Services;

/// <summary>
/// What the optional settings.json in the data folder says. A class, not a record, so that no key is ever printed
/// with it.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";
    public const string NoAds = "none";
    public const string PlaceholderAds = "placeholder";

    /// <summary>A file of a dozen settings written by hand is well under a kilobyte; a larger one is not a settings file.</summary>
    private const int MaxFileBytes = 64 * 1024;

    /// <summary>The local ad service takes any key; only an empty one keeps it from starting.</summary>
    private const string LocalAdAppKey = "local";

    /// <summary>A folder or an http(s) address with the voice bundles and the remote configuration; null for those shipped.</summary>
    public string? ContentUrl { get; init; }

    public bool Offline { get; init; }

    /// <summary><see cref="NoAds"/> or <see cref="PlaceholderAds"/>.</summary>
    public string Ads { get; init; } = NoAds;

    public string AdAppKey { get; init; } = LocalAdAppKey;

    /// <summary>Whether the ad service reports each of its loads in the log.</summary>
    public bool AdAdapterDebugging { get; init; }

    /// <summary>Whether the ad service checks, once it has started, that it is set up as it should be, and logs the result.</summary>
    public bool AdIntegrationValidation { get; init; }

    public string? DebugCode { get; init; }

    /// <summary>The addresses that links lead to; one that is absent is not opened.</summary>
    public IReadOnlyDictionary<Link, string> Links { get; init; } = new Dictionary<Link, string>();

    /// <summary>The name of a link's setting: <c>storeUrl</c>, <c>privacyPolicyUrl</c> and so on.</summary>
    public static string NameOf(Link link) => JsonNamingPolicy.CamelCase.ConvertName($"{link}Url");

    /// <summary>Reads the file. Whatever cannot be used is logged and takes its default.</summary>
    public static GameSettings Load(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        try
        {
            // Anything under the name, a folder too, is a settings file that cannot be used.
            if (Path.Exists(path))
            {
                using var document = JsonDocument.Parse(SmallFile.ToText(path, SmallFile.Read(path, MaxFileBytes)));
                return Announced(From(document.RootElement));
            }
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may be a key.
            Log.Warning($"{path} is not valid JSON (line {error.LineNumber + 1}); using the default settings.");
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"{path} cannot be read as a JSON object; using the default settings. {error.Message}");
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            Log.Warning($"{path} cannot be used; using the default settings. {error.Message}");
        }

        return new GameSettings();
    }

    /// <summary>Says in the log what a setting turns off, so that its absence is not taken for a fault.</summary>
    private static GameSettings Announced(GameSettings settings)
    {
        if (settings.Offline)
        {
            Log.Info($"{FileName}: \"offline\" is set, so no remote settings are fetched and no voices are downloaded.");
        }

        return settings;
    }

    private static GameSettings From(JsonElement root) => new()
    {
        ContentUrl = ReadText(root, "contentUrl"),
        Offline = ReadFlag(root, "offline"),
        Ads = ReadAds(root),
        AdAppKey = ReadText(root, "adAppKey") ?? LocalAdAppKey,
        AdAdapterDebugging = ReadFlag(root, "adAdapterDebugging"),
        AdIntegrationValidation = ReadFlag(root, "adIntegrationValidation"),
        DebugCode = ReadText(root, "debugCode"),
        Links = Enum.GetValues<Link>()
            .Select(link => (Link: link, Address: ReadText(root, NameOf(link))))
            .Where(entry => !string.IsNullOrEmpty(entry.Address))
            .ToDictionary(entry => entry.Link, entry => entry.Address!),
    };

    private static string ReadAds(JsonElement root)
    {
        var ads = ReadText(root, "ads") ?? NoAds;
        return ads is NoAds or PlaceholderAds ? ads : Refuse("ads", $"\"{NoAds}\" or \"{PlaceholderAds}\"", NoAds);
    }

    private static string? ReadText(JsonElement root, string name) => Member(root, name) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
        { ValueKind: JsonValueKind.String } text => text.GetString(),
        _ => Refuse<string?>(name, "a text in quotes", null),
    };

    private static bool ReadFlag(JsonElement root, string name) => Member(root, name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False or JsonValueKind.Undefined or JsonValueKind.Null => false,
        _ => Refuse(name, "true or false", false),
    };

    private static JsonElement Member(JsonElement root, string name) => root.TryGetProperty(name, out var value) ? value : default;

    private static T Refuse<T>(string name, string expected, T fallback)
    {
        Log.Warning($"{FileName}: \"{name}\" must be {expected}; using its default.");
        return fallback;
    }
}
