/*
 * Runs the onboarding scene from its pages to the first level and judges it by the analytics
 * events it leaves, which Story condenses into one line. WithPages starts the scene with a page
 * list of the test's own, passed in as remote config. Faults are staged by registering a template
 * that throws in place of a page or popup. Whatever goes wrong, the player must still be able to
 * go on.
 */
using VORN.Helpers.Onboarding;
using VORN.Product.Adressables;
using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Play.Tests;

public sealed class OnboardingTests
{
    [Fact]
    public void Four_pages_lead_to_the_first_level_and_are_not_shown_again()
    {
        using var game = TestGame.InScene(ONBOARDING);
        // The bot passes the opening page by itself on the way to this one, which is why 00_Button
        // is in the story without a tap here.
        game.Tap(game.PlayUntil<Page01Gender>()._female02Button);
        game.Tap(game.Find<Page01Gender>()._male01Button);
        game.Tap(game.PlayUntil<Page02Age>().Buttons[^1]);
        game.PlayUntilScene(LEVEL);

        Assert.Equal(
            "00_00_Start 00_Button 00_00_Finish 01_00_Start 01_XX 01_00_Finish 02_00_Start Conv_02_6 Conv_02_6 02_00_Finish "
            + "03_00_Start Conv_03_English 03_00_Finish",
            Story(game));
        Assert.Empty(game.Errors);

        // The restarted game must open in the level at once, without passing through the pages.
        using var nextRun = game.Restart();
        Assert.Equal(LEVEL, nextRun.SceneName);
    }

    [Fact]
    public void Pages_that_are_unknown_out_of_range_or_broken_are_skipped()
    {
        // Of these six entries only pages 4 and 5 leave events, in the order of their last number
        // (3, then 5) and not of the list. Page 1 is listed twice, and its template throws both
        // times.
        using var game = WithPages(
            [(9, 0, 0), (4, 0, 3), (0, 0, 6), (1, 0, 1), (5, 0, 5), (1, 0, 2)],
            arrange: () => Templates.Register(nameof(Page01Gender), _ => throw new AssetException("Broken")));
        Assert.True(game.WaitUntil(() => game.Find<Page04Loading>()._procentText.Text == "100%"));

        game.PlayUntilScene(LEVEL);

        Assert.Equal("04_00_Start 04_00_Finish 05_00_Start 05_00_Finish", Story(game));
    }

    [Fact]
    public void The_links_of_the_welcome_page_are_behind_the_gate()
    {
        using var game = WithPages([(0, 1, 0)]);
        var opened = game.WatchLinks();
        var page = game.PlayUntil<Page00WelcomeAndroid>();

        // The same gate is answered wrongly for one link and rightly for the other, so only the
        // second may open and be recorded as a click.
        game.Tap(page._privacyBttnLink);
        game.AnswerGate(rightly: false);
        game.Tap(page._termsAndCondBttnLink);
        game.AnswerGate(rightly: true);

        Assert.Equal([Link.Terms], opened);
        Assert.Equal("00_01_Start 00_Terms_Click", Story(game));
    }

    // Without the no-internet popup the flags still come back, or the page would refuse every tap for good.
    [Theory]
    [InlineData("""{"contentUrl": "."}""", true)]
    [InlineData("""{"offline": true}""", true)]
    [InlineData("""{"offline": true}""", false)]
    public void A_language_that_cannot_be_had_gives_the_flags_back(string settings, bool popupCanBeMade)
    {
        var options = new RunOptions
        {
            Scene = ONBOARDING,
            Arrange = popupCanBeMade ? null
                : () => Templates.Register(AdressablesLoaderController.NoInternetPopupKey, _ => throw new AssetException("Broken")),
        };
        using var game = TestGame.Start(options, settings);
        game.PlayUntil<Page03Language>();
        game.Wait(seconds: 2);

        game.Tap(SceneManager.FindAll<LanguageActiveButton>().Single(flag => flag.buttonLanguage == Language.Turkish));
        // WaitUntil returns false when its time runs out, so one line covers both cases: the popup
        // shows, or it stays away for two seconds.
        Assert.Equal(popupCanBeMade, game.WaitUntil(game.Shows<AddressableNoInternet>, seconds: 2));
        game.PlayUntilScene(LEVEL);

        Assert.EndsWith("03_00_Start Conv_03_English 03_00_Finish", Story(game));
    }

    [Fact]
    public void A_download_popup_that_cannot_be_made_gives_the_flags_back_for_another_try()
    {
        using var game = TestGame.InScene(
            ONBOARDING,
            arrange: () => Templates.Register(AdressablesLoaderController.ProgressPopupKey, _ => throw new AssetException("Broken")));
        var failures = 0;
        LocalizationModule.SwitchLanguageFailedVoice += _ => failures++;
        game.PlayUntil<Page03Language>();
        game.Wait(seconds: 2);

        // The second round is the real check: if the flags stayed blocked after the first failure,
        // its tap could not raise the count to 2.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(SceneManager.FindAll<LanguageActiveButton>().Single(flag => flag.buttonLanguage == Language.Turkish));
            game.Wait(seconds: 2);
        }

        Assert.Equal(2, failures);
        Assert.Equal(Language.English, LocalizationModule.GetCurrentVoiceLanguage());
    }

    /// <summary>
    /// Keeps the events in the order they were sent and drops the text that they share, so that an
    /// expected story can be written out in full.
    /// </summary>
    private static string Story(TestGame game) =>
        string.Join(' ', game.Events.Where(each => each.Name.Contains("ParentStage")).Select(each => each.Name.Replace("ParentStage", "")));

    private static TestGame WithPages((int Id, int Type, int Order)[] pages, Action? arrange = null)
    {
        // Everything but the page list keeps its default value.
        var settings = new AppSettings();
        settings.onboardingSettings.PageData = [.. pages.Select(page => new OnboardingPageData(page.Id, page.Type, page.Order, true))];
        // With two dollar signs only double braces are filled in; the single ones belong to the
        // JSON.
        return TestGame.Start(
            new RunOptions { Scene = ONBOARDING, Arrange = arrange },
            remoteConfig: $$"""{"AppSettings_Android3": {{Json.Write(settings)}} }""");
    }
}
