/*
 * Builds one flag button per entry of the language table, row by row, and registers each row as an
 * animation group for the page's fades. The first tap locks the flags through _isSwitching and,
 * with a network, fades them out before the download begins. The outcome comes back through two
 * static events of LocalizationModule: one logs the language and moves to the next page, the other
 * fades the flags in and unlocks them. EnablePage subscribes to both, so DisablePage and OnDestroy
 * have to unsubscribe.
 */
using VORN.Helpers.UIAnimationExtension;
using VORN.Product.Adressables;

namespace VORN.Helpers.Onboarding;

/// <summary>Offers the languages as flags. It moves on when the switch has finished, and otherwise brings the flags back.</summary>
public sealed class Page03Language : AOnboardingPage
{
    private const float RowSeconds = 0.2f;
    private const float RowGapSeconds = 0.1f;

    internal LanguageSettingsObject _languagesList = null!;
    internal Node _mainPanel = null!;
    internal string _languageActiveButton = LanguageActiveButton.Key;

    private readonly List<LanguageActiveButton> _buttons = [];
    private bool _isSwitching;

    public override void EnablePage()
    {
        InitLanguageButtons();
        FadeInObjects();
        base.EnablePage();
        LocalizationModule.SwitchLanguageFinished += OnLanguageChanged;
        LocalizationModule.SwitchLanguageFailedVoice += ReEnableButtons;
    }

    public override void DisablePage()
    {
        base.DisablePage();
        StopListening();
    }

    protected override void OnDestroy() => StopListening();

    private static void ShowDownload(Language language) => LocalizationModule.Instance?.BeginDownloadLanguageBundle(language);

    /// <summary>
    /// Runs from both DisablePage and OnDestroy; removing a handler that is no longer attached does
    /// nothing, so the second call is harmless.
    /// </summary>
    private void StopListening()
    {
        LocalizationModule.SwitchLanguageFinished -= OnLanguageChanged;
        LocalizationModule.SwitchLanguageFailedVoice -= ReEnableButtons;
    }

    private void InitLanguageButtons()
    {
        // Each chunk is one grid row: 7 languages in 3 columns give rows of 3, 3 and 1. Without a
        // grid, each language is its own row.
        foreach (var row in GameLanguage.LocalizationLanguageLocation.Keys.Chunk(_mainPanel.Get<GridLayout>()?.Columns ?? 1))
        {
            var group = new ScreenObjectsAnimationData
            {
                ScaleData = [.. row.Select(language => StartEndScaleData.PopIn(AddButton(language).Node))],
                AnimationTime = RowSeconds,
                StartDelayTime = RowGapSeconds,
            };
            group.SetStart();
            _allObjectsAnimationDatas.Add(group);
            _inPageObjectsAnimationDatas.Add(group);
        }
    }

    private LanguageActiveButton AddButton(Language language)
    {
        var button = Templates.Instantiate(_languageActiveButton, _mainPanel).Require<LanguageActiveButton>();
        button.ButtonTapEndAnimationEvent += (_, _) => Run(ButtonTapEndAnimation(button));
        // The index is the count before the Add below, so the first button gets 0; adding first
        // would shift every index by one.
        SetButtonState(button, language, _buttons.Count, _languagesList.FlagOf(language));
        _buttons.Add(button);
        return button;
    }

    /// <summary>Gives a button its flag and its language, whose name it then reports as its own.</summary>
    private static void SetButtonState(LanguageActiveButton button, Language language, int buttonIndex, Sprite buttonSprite)
    {
        button.InitButtonLanguage(buttonSprite, language);
        button.SetButtonInfo(buttonIndex, language.ToString());
    }

    private async Routine ButtonTapEndAnimation(LanguageActiveButton chosen)
    {
        // Drops a tap whose animation ends while an earlier choice is still being handled.
        if (_isSwitching)
        {
            return;
        }

        _isSwitching = true;
        foreach (var button in _buttons)
        {
            button.SetButtonDisable();
            button.SetSelect(false);
        }

        // Either sign of a connection is enough. A missing NetworkMonitor fails the pattern and
        // counts as offline.
        if (chosen.HasInternet || NetworkMonitor.Instance is { CurrentNetworkState: true })
        {
            chosen.SetSelect(true);
            // The download begins in the fade's callback. _isSwitching stays set meanwhile, and
            // only the failure event clears it again.
            FadeOutObjects(() => ShowDownload(chosen.buttonLanguage), allAnimation: false);
        }
        else
        {
            // The flags come back even when the popup cannot be made; else they would refuse every tap for good.
            await new LocalAssetLoader().LoadInternal<AddressableNoInternet>(AdressablesLoaderController.NoInternetPopupKey);
            AcceptTaps();
        }
    }

    private void OnLanguageChanged(Language language)
    {
        FirebaseUtility.Log($"Conv_{ScreenName}_{language}");
        OnNextPageChanged();
    }

    private void ReEnableButtons(Language language)
    {
        FadeInObjects();
        AcceptTaps();
    }

    private void AcceptTaps()
    {
        _isSwitching = false;
        foreach (var button in _buttons)
        {
            button.ReEnableClick();
            button.SetButtonEnable();
        }
    }
}
