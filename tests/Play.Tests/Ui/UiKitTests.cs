/*
 * Starts a game in an empty lobby, brings up one piece of interface at a time, and checks how it
 * answers taps and the passing of time. Callbacks feed a counter or a list of times, so a test
 * notices an event that comes twice as well as one that never comes. Game time moves on through
 * the waits and taps, and the two language tests open their panel through one shared helper.
 */
namespace Brumo.Play.Tests;

public sealed class UiKitTests
{
    private const string Offline = """{"offline": true}""";

    [Fact]
    public void A_double_tap_acts_once_after_the_squeeze()
    {
        using var game = TestGame.InEmptyLobby();
        var button = UiKit.RoundButton(SceneSetup.AddCanvas(), "check");
        var actions = 0;
        button.ActionDown += () => actions++;

        game.Tap(button);
        game.Tap(button);
        // Still zero after both taps, so the action is delayed; exactly one after the wait, so the
        // second tap queued nothing.
        Assert.Equal(0, actions);

        game.Wait(seconds: 0.5f);
        Assert.Equal(1, actions);
    }

    /// <summary>
    /// The two rows for the pay popup differ in the settings alone: it stays 4.2 seconds when
    /// offline and 0.2 seconds otherwise.
    /// </summary>
    [Theory]
    [InlineData(NoInternetInterstitial.Key, null, 4.2f)]
    [InlineData(NoInternetPay.Key, Offline, 4.2f)]
    [InlineData(NoInternetPay.Key, null, 0.2f)]
    public void A_no_internet_popup_closes_itself_once(string key, string? settings, float seconds)
    {
        using var game = TestGame.InEmptyLobby(settings);
        // Read only for the effect of asking for the instance. The wait comes before the clock is
        // read, so it does not count towards the popup's time.
        _ = NetworkMonitor.Instance;
        game.Wait(seconds: 3);
        var (opened, closings) = (Time.Now, new List<double>());

        Templates.Instantiate(key).Require<NoInternet>().ClosePopupEvent += () => closings.Add(Time.Now - opened);
        game.Wait(seconds: 6);

        Assert.Equal(seconds, Assert.Single(closings), tolerance: 0.15);
        Assert.False(game.Shows<NoInternet>());
    }

    [Theory]
    [InlineData(new[] { 6f }, 6f)]
    [InlineData(new[] { 6f, 0.5f }, 0.5f)]
    [InlineData(new[] { 0.5f, 6f }, 6f)]
    public void The_wait_popup_closes_once_after_the_latest_delay_that_it_was_given(float[] delays, float seconds)
    {
        using var game = TestGame.InEmptyLobby();
        var popup = Templates.Instantiate(ProcessingPopup.Key).Require<ProcessingPopup>();
        var (opened, closings) = (Time.Now, new List<double>());
        popup.OnCloseEvent += () => closings.Add(Time.Now - opened);

        // No frame passes between these calls, so a later delay must replace the earlier one, even
        // a longer one: 6 then 0.5 closes at 0.5. The wait of 8 seconds outlasts the 6, so a timer
        // left running would add a second closing and fail the test.
        foreach (var delay in delays)
        {
            popup.SetCloseDelay(delay);
        }

        game.Wait(seconds: 8);

        Assert.Equal(seconds, Assert.Single(closings), tolerance: 0.1);
        Assert.False(game.Shows<ProcessingPopup>());
    }

    [Fact]
    public void A_flag_switches_the_texts_and_the_voice()
    {
        using var game = TestGame.InEmptyLobby();
        var title = UiKit.Text(SceneSetup.AddCanvas(), "Lobby_Title", 100, default);

        TapFlag(game, Language.German);

        Assert.True(game.WaitUntil(() => !game.Shows<LanguagePanel>()));
        Assert.Equal("Brumos Werkstatt", title.Text);
        Assert.Equal(Language.German, LocalizationModule.GetCurrentVoiceLanguage());
        Assert.Equal(1, game.Count("Language_German_Done"));
    }

    /// <summary>
    /// Offline, the texts stay English; with a content folder that does not exist they do turn
    /// German, yet the switch is not counted as done.
    /// </summary>
    [Theory]
    [InlineData(Offline, Language.English)]
    [InlineData("""{"contentUrl": "no-such-folder"}""", Language.German)]
    public void A_language_that_cannot_be_fetched_leaves_the_panel_usable(string settings, Language texts)
    {
        using var game = TestGame.InEmptyLobby(settings);

        TapFlag(game, Language.German);
        game.Wait(seconds: 15);

        Assert.Equal(texts, LocalizationModule.GetCurrentLanguage());
        Assert.Equal(0, game.Count("Language_German_Done"));
        Assert.All(SceneManager.FindAll<LanguageActiveButton>(), flag => Assert.True(flag.AcceptsTap && game.CanTouch(flag)));
        game.Tap("Close");
        Assert.True(game.WaitUntil(() => !game.Shows<LanguagePanel>(), seconds: 1));
    }

    private static void TapFlag(TestGame game, Language language)
    {
        Templates.Instantiate(LanguagePanel.Key);
        game.Wait(seconds: 3);
        game.Tap(SceneManager.FindAll<LanguageActiveButton>().Single(flag => flag.buttonLanguage == language));
    }
}
