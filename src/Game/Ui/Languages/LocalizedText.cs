using System.Globalization;

namespace VORN.Helpers;

/// <summary>Shows the text of a key on the label of its node, in the current language.</summary>
public sealed class LocalizedText : Component
{
    private const string LogPrefix = "[VORN Localization Module] ";

    internal TypeText _textType = TypeText.UI;
    internal string _key = "";

    private string[] _customText = [];

    // One label draws every kind of text here; each kind still keeps the one it is bound to.
    private Label? _localizedTextUI;
    private Label? _localizedRichText;
    private Label? _localizedRichTextUI;

    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            SetLocalizedText();
        }
    }

    /// <summary>Sets what replaces {0}, {1} and so on, from the next rewrite.</summary>
    public void SetTextFormat(params string[] text) => _customText = text;

    public string? GetText() => Enum.IsDefined(_textType) ? BoundText()?.Text : null;

    protected override void OnEnable() => LocalizationModule.SwitchLanguageFinished += OnLanguageSwitched;

    protected override void Start() => SetLocalizedText();

    protected override void OnDisable() => LocalizationModule.SwitchLanguageFinished -= OnLanguageSwitched;

    // The label shapes Arabic itself and leaves other scripts alone, so only the marks around unshaped runs have to go.
    private static string FixArabic(string text) =>
        string.Concat(text.Split('^').Select(piece => piece.StartsWith('~') ? piece.Trim('~') : piece));

    private void OnLanguageSwitched(Language language) => SetLocalizedText();

    private void SetLocalizedText()
    {
        if (!Enum.IsDefined(_textType))
        {
            Log.Error("Unknown type");
        }
        else if ((BoundText() ??= GetTextComponent()) is { } label)
        {
            label.Text = Localize();
        }
        else
        {
            Log.Error($"{LogPrefix}{_textType} Text is null in gameObject={Node.Name}");
        }
    }

    private ref Label? BoundText()
    {
        switch (_textType)
        {
            case TypeText.RichText:
                return ref _localizedRichText;
            case TypeText.RichTextUI:
                return ref _localizedRichTextUI;
            default:
                return ref _localizedTextUI;
        }
    }

    private Label? GetTextComponent()
    {
        if (!Node.TryGet<Label>(out var label))
        {
            Log.Error($"{LogPrefix}{_textType} Text is null");
        }

        return label;
    }

    private string Localize()
    {
        if (_key.Length == 0 || !LocalizationModule.GetLocalizedString(_key, out string text))
        {
            return _key;
        }

        text = Format(text);
        return LocalizationModule.GetCurrentLanguage() == Language.Arabic ? FixArabic(text) : text;
    }

    private string Format(string text)
    {
        try
        {
            return _customText.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, _customText);
        }
        catch (FormatException)
        {
            Log.Error($"{LogPrefix}The text of {_key} does not fit its {_customText.Length} arguments");
            return text;
        }
    }
}
