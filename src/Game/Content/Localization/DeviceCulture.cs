namespace VORN.Helpers;

/// <summary>A fragment of a culture's English name, and the language that it stands for.</summary>
public sealed record LanguageRegion(Language Language, string LanguageEnglishName);

/// <summary>Chooses the game's language for the user's culture.</summary>
public sealed class DeviceCulture
{
    private readonly List<LanguageRegion> _languageCulture =
    [
        new(Language.English, "English"),
        .. Regions(Language.German, "German", "Germany", "Switzerland", "Austria", "Luxembourg", "Liechtenstein"),
        new(Language.Ukrainian, "Ukrainian"),
        new(Language.French, "French"),
        new(Language.Turkish, "Turkish"),
        .. Regions(
            Language.SpanishLatam,
            "Spanish",
            [
                "United States", "Spain", "Latin America", "Philippines", "Belize", "Mexico", "Guatemala", "Costa Rica", "Panama",
                "Dominican Republic", "Venezuela", "Colombia", "Peru", "Argentina", "Ecuador", "Chile", "Uruguay", "Paraguay", "Bolivia",
                "El Salvador", "Equatorial Guinea", "Honduras", "Nicaragua", "Puerto Rico", "Cuba",
            ]),
        new(Language.PortugueseBrazil, "Portuguese (Brazil)"),
    ];

    /// <summary>The language of the first entry that the name contains; English when it contains none.</summary>
    public Language GetLocalizationLanguage(string languageEnglishName) =>
        _languageCulture.Find(region => languageEnglishName.Contains(region.LanguageEnglishName))?.Language ?? Language.English;

    private static IEnumerable<LanguageRegion> Regions(Language language, string name, params string[] countries) =>
        countries.Select(country => new LanguageRegion(language, $"{name} ({country})"));
}
