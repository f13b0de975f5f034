namespace VORN.Helpers;

public readonly record struct FlagData(Language language, Sprite sprite);

/// <summary>The flag of each language on offer.</summary>
public sealed class LanguageSettingsObject
{
    public FlagData[] Languages { get; init; } = [];

    public Sprite FlagOf(Language language) => Languages.First(flag => flag.language == language).sprite;
}
