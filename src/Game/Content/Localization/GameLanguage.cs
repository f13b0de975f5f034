namespace VORN.Helpers;

/// <summary>The languages on offer.</summary>
public static class GameLanguage
{
    /// <summary>Whether each language's voices are built into the game, in the order of the language panel.</summary>
    public static IReadOnlyDictionary<Language, bool> LocalizationLanguageLocation { get; } = new OrderedDictionary<Language, bool>
    {
        [Language.English] = true,
        [Language.German] = false,
        [Language.SpanishLatam] = false,
        [Language.Ukrainian] = false,
        [Language.French] = false,
        [Language.PortugueseBrazil] = false,
        [Language.Turkish] = false,
    };
}
