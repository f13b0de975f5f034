/*
 * Serves localized texts from a CSV table and tracks two languages, one for texts and one for the
 * voice, which can differ while a switch is pending or after it fails. Init has to run first: it
 * loads the table with retries and sets both languages, and until then the table is empty, so
 * lookups give back the key. BeginDownloadLanguageBundle changes and saves the text language, then
 * starts the voice download. The callbacks handed to that download settle the voice language and
 * raise the events. Table, languages and listeners live in ambient state, which is why the static
 * members need no instance.
 */
using System.Globalization;
using VORN.Product.Adressables;

namespace VORN.Helpers;

/// <summary>Owns the text table, the language of the texts and the language of the voice, and switches them.</summary>
public sealed class LocalizationModule : Component
{
    public const string LocalizationFileName = "CSVGameLocalization";

    private const string KeyColumn = "Key";
    private const string SavedLanguageKey = "Language";
    private const Language _defaultLanguage = Language.English;
    /// <summary>
    /// The voice returns to this language when a download fails, whatever language the texts are
    /// in.
    /// </summary>
    private const Language _defaultVoiceLanguage = Language.English;
    private const int LoadAttempts = 3;
    private const float SecondsBetweenAttempts = 1;

    private DeviceCulture _deviceCulture = new();

    /// <summary>The switch is done. Listeners still read the previous voice language.</summary>
    public static event Action<Language>? SwitchLanguageFinished
    {
        add => Current.Finished += value;
        remove => Current.Finished -= value;
    }

    public static event Action<Language>? SwitchLanguageFailed
    {
        add => Current.Failed += value;
        remove => Current.Failed -= value;
    }

    /// <summary>Follows <see cref="SwitchLanguageFailed"/>, with the language that the voice fell back to.</summary>
    public static event Action<Language>? SwitchLanguageFailedVoice
    {
        add => Current.FailedVoice += value;
        remove => Current.FailedVoice -= value;
    }

    public static event Action<Language>? SwitchLanguageCanceled
    {
        add => Current.Canceled += value;
        remove => Current.Canceled -= value;
    }

    public static LocalizationModule? Instance => Current.Instance;

    public Language CurrentTextLanguage => GetCurrentLanguage();

    private static State Current => Ambient.State<State>();

    public static Language GetCurrentLanguage() => Current._currentLanguage;

    public static Language GetCurrentVoiceLanguage() => Current._currentVoiceLanguage;

    public static Language GetDefaultVoiceLanguage() => _defaultVoiceLanguage;

    /// <summary>The text in the current language, else in English. False when there is neither; the value is then the key.</summary>
    public static bool GetLocalizedString(string key, out string value)
    {
        var row = Current._currentLanguageData.Find(row => row.ContainsKey(KeyColumn) && row.ContainsValue(key));
        // TextOf turns an empty cell into null, so the search moves on: with French current, an
        // empty French cell and "Go" in the English one, the value is "Go" and the result is true.
        // Without a matching row both calls give null and the caller gets the key back.
        var text = TextOf(row, Current._currentLanguage) ?? TextOf(row, _defaultLanguage);
        value = text ?? key;
        return text is not null;
    }

    /// <summary>Reads the table and chooses the language: the saved one, else that of the user's culture. Nothing is downloaded.</summary>
    public async Task Init()
    {
        _deviceCulture = new DeviceCulture();
        // Loading comes first, so when every attempt fails the exception leaves the table and both
        // languages as they were.
        var text = await DownloadTextAsset(LocalizationFileName) ?? throw new IOException($"{LocalizationFileName} could not be loaded.");
        Current._currentLanguageData = CSVReader.Read(text);

        // Only an exact value name is accepted, which also keeps Enum.Parse from throwing on a
        // missing setting or taking a number such as "2" as a language. A language taken from the
        // culture is not saved here, so it is worked out again at the next Init until the user
        // switches.
        var saved = KeyValueStore.Main.GetString(SavedLanguageKey);
        Current._currentVoiceLanguage = Current._currentLanguage = Enum.GetNames<Language>().Contains(saved)
            ? Enum.Parse<Language>(saved)
            : _deviceCulture.GetLocalizationLanguage(Ambient.Service<IDevice>().CultureName);

        // English is requested beside the current language because OnFailed puts the voice back to
        // English.
        AdressablesLoaderController.Instance?.LoadDependency(_defaultLanguage.ToString());
        AdressablesLoaderController.Instance?.LoadDependency(Current._currentLanguage.ToString());
    }

    /// <summary>Switches the texts at once and for good, and fetches the voices behind a popup. The events tell how that ended.</summary>
    /// <param name="closeButton">A button outside the popup that closes it and cancels the switch of the voice.</param>
    public void BeginDownloadLanguageBundle(Language language, Action? spawnPopupCallback = null, ClickInputButton? closeButton = null)
    {
        // The language must be set before the download starts, since the callbacks read it from
        // the state and not from an argument. It is also saved whatever the outcome, so a failed
        // or canceled download leaves the texts in the new language.
        Current._currentLanguage = language;
        KeyValueStore.Main.SetString(SavedLanguageKey, language.ToString());
        KeyValueStore.Main.Save();
        AdressablesLoaderController.Instance?.DownLoadLocalizationLanguage(
            language.ToString(),
            [language.ToString()],
            AdressablesLoaderController.ProgressPopupKey,
            OnComplete,
            OnFailed,
            OnCanceled,
            spawnPopupCallback,
            closeButton).Forget();
    }

    /// <summary>
    /// A language marked true in the dictionary needs no bundle check. One that the dictionary
    /// lacks, such as Arabic, counts as false and is looked up among the bundles.
    /// </summary>
    public Task<bool> IsLanguageInCacheOrLocal(Language language) => GameLanguage.LocalizationLanguageLocation.GetValueOrDefault(language)
        ? Task.FromResult(true)
        : AdressablesLoaderController.IsBundleLoaded(language.ToString());

    public void Clear(Language language) => AdressablesLoaderController.Instance?.CleanupCacheKeys([language.ToString()]);

    /// <summary>A developer's aid: appends the names of all cultures to LocaleText.txt in the data folder.</summary>
    public void LocaleDebugInfo()
    {
        var path = Ambient.Service<DataFolder>().PathOf("LocaleText.txt");
        if (SpecialFile.IsSpecial(path))
        {
            Log.Warning(SpecialFile.Refusal(path).Message);
            return;
        }

        // The text is appended, so each call adds another full list whose numbering starts again
        // at 0.
        File.AppendAllText(path, string.Concat(CultureInfo.GetCultures(CultureTypes.AllCultures).Select((culture, index) =>
            $"{index}) {culture.EnglishName}\t, TwoLetterISO: {culture.TwoLetterISOLanguageName}"
            + $"\t, ThreeLetterISO: {culture.ThreeLetterISOLanguageName}\n")));
    }

    protected override void OnCreate()
    {
        Current.Instance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// Null covers a missing row, a missing column and an empty cell alike, which lets
    /// GetLocalizedString chain its fallback with ??.
    /// </summary>
    private static string? TextOf(Dictionary<string, object>? row, Language language) =>
        row?.GetValueOrDefault(language.ToString())?.ToString() is { Length: > 0 } text ? text : null;

    /// <summary>
    /// Tries up to three times with a second between tries, so waiting adds about two seconds at
    /// most. Asset and file errors are logged and retried; other exceptions go straight to the
    /// caller. Null means that every attempt failed.
    /// </summary>
    private static async Task<string?> DownloadTextAsset(string assetName)
    {
        for (var attempt = 1; attempt <= LoadAttempts; attempt++)
        {
            try
            {
                return AssetFiles.ReadText($"text/{assetName}.csv");
            }
            catch (Exception error) when (error is AssetException || error.IsFileError())
            {
                Log.Error($"Attempt {attempt} failed to load asset: {assetName}. Exception: {error.Message}");
            }

            if (attempt < LoadAttempts)
            {
                await Wait.Seconds(SecondsBetweenAttempts);
            }
        }

        return null;
    }

    private static void OnComplete(IAddressableBundle operation)
    {
        // The event goes out before the voice language moves, so that a listener can still tell
        // the old voice from the new one. Swapping these two lines would break that.
        Current.Finished?.Invoke(Current._currentLanguage);
        Current._currentVoiceLanguage = Current._currentLanguage;
    }

    private static void OnFailed(IAddressableBundle operation)
    {
        // The voice is reset before either event, so listeners to both already read English. A
        // failed switch from German to French ends with French texts and an English voice, not a
        // German one.
        Current._currentVoiceLanguage = _defaultVoiceLanguage;
        Current.Failed?.Invoke(Current._currentLanguage);
        Current.FailedVoice?.Invoke(Current._currentVoiceLanguage);
    }

    /// <summary>
    /// Neither language is touched: the texts stay in the new language and the voice stays in the
    /// previous one.
    /// </summary>
    private static void OnCanceled(IAddressableBundle operation) => Current.Canceled?.Invoke(Current._currentLanguage);

    /// <summary>
    /// The static events add their listeners to these delegates, so subscriptions share the
    /// lifetime of this state, as the table and the languages do.
    /// </summary>
    private sealed class State
    {
        public LocalizationModule? Instance;
        public List<Dictionary<string, object>> _currentLanguageData = [];
        public Language _currentLanguage = _defaultLanguage;
        public Language _currentVoiceLanguage = _defaultVoiceLanguage;
        public Action<Language>? Finished;
        public Action<Language>? Failed;
        public Action<Language>? FailedVoice;
        public Action<Language>? Canceled;
    }
}
