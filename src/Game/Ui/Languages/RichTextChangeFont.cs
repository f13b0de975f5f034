/*
 * Swaps the font of one label by language: an optional pass at start, then one after each finished
 * language switch while the component is enabled.
 */
namespace VORN.Helpers;

public sealed record FontLanguage(Language language, Font? font);

/// <summary>Gives a label the font that the current language needs.</summary>
public sealed class RichTextChangeFont : Component
{
    internal List<FontLanguage> _customFont = [];
    internal Font _defaultFont = null!;
    internal Label _text = null!;
    internal bool _isCurrentLanguage = true;

    protected override void OnEnable() => LocalizationModule.SwitchLanguageFinished += Apply;

    protected override void Start()
    {
        // When false, the label keeps the font it has until the next switch.
        if (_isCurrentLanguage)
        {
            Apply(LocalizationModule.GetCurrentLanguage());
        }
    }

    protected override void OnDisable() => LocalizationModule.SwitchLanguageFinished -= Apply;

    /// <summary>
    /// A language without an entry and an entry whose font is null both end at the default font.
    /// </summary>
    private void Apply(Language language) => _text.Font = _customFont.Find(entry => entry.language == language)?.font ?? _defaultFont;
}
