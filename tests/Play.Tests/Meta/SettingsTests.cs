/*
 * Checks the lobby's settings popup and what opens from it: the music switch, the language panel,
 * the parental gate and the notice shown without a network. Most tests start from Saves.InLobby
 * with a returning child, open the popup with OpenSettings and then look at the shown popups, the
 * events or the opened links. The last test skips the popup and builds gates directly from their
 * template, to sample the random sums.
 */
using System.Reflection;

namespace Brumo.Play.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_music_switch_is_saved_at_once_and_holds_in_the_next_run()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        game.Tap(game.OpenSettings()._switchMusicButton);
        game.Wait(seconds: 0.5f);
        Assert.Equal(0, AudioUtility.MusicMixerGroup!.Gain);
        // Reads the store file while the game is still running, so a switch that was saved only on
        // quitting would fail here.
        Assert.Contains("\"MasterSound_Bool\": 0", File.ReadAllText(game.Run.Folder.PathOf(LocalServices.StoreFileName)));

        using var nextRun = game.Restart();
        Assert.Equal(0, AudioUtility.MusicMixerGroup!.Gain);
    }

    [Fact]
    public void Double_clicks_open_one_popup_and_one_language_panel()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        // OpenSettings taps the same button again right after this one, which makes the double
        // click; the count below must still be 1.
        game.Tap(game.Find<LobbySettings>()._settingsButton);
        var settings = game.OpenSettings();

        game.Tap(settings._switchLanguage);
        game.Wait(seconds: 0.2f);
        // Comes 0.2 seconds after the first tap; the second of waiting that follows gives an
        // unwanted second panel time to show.
        game.Tap(settings._switchLanguage);
        game.Wait(seconds: 1);

        game.Find<LanguagePanel>();
        Assert.Equal((1, 1), (game.Count("MainLobby_Settings_Clicked"), game.Count("MainLobby_LanguageSelection_Clicked")));
    }

    [Fact]
    public void A_popup_that_is_gone_before_its_language_panel_is_no_longer_told_of_the_switch()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        var settings = game.OpenSettings();
        game.Tap(settings._switchLanguage);
        Assert.True(game.WaitUntil(game.Shows<LanguagePanel>));
        var panel = game.Find<LanguagePanel>();

        // Destroys only the popup's node, so the panel outlives the popup that listens to it.
        settings.Node.Destroy();
        game.Wait(seconds: 0.1f);

        // An event declared like a field keeps its handlers in a private field of the same name,
        // and that field is null once the last handler is removed. Reflection is the way to read
        // it from outside the class.
        var listeners = typeof(LanguagePanel).GetField(nameof(LanguagePanel.ChangeLanguagePanelAction), BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.Null(listeners.GetValue(panel));
    }

    [Fact]
    public void A_popup_lost_to_a_scene_change_leaves_nothing_in_the_naming_stash()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        game.OpenSettings();
        GameProvider.Request(SceneLoadType.Level);
        game.PlayUntilScene(Constants.Scenes.LEVEL);
        var inLevel = FirebaseAnalyticsNaming.GetAllNames();

        // Names that the lost popup had left in the stash would come back with this call and make
        // the list differ from the one taken just before.
        FirebaseAnalyticsNaming.FromStash();

        Assert.Equal(inLevel, FirebaseAnalyticsNaming.GetAllNames());
    }

    [Fact]
    public void Only_the_right_answer_at_the_gate_opens_the_store()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        var opened = game.WatchLinks();
        var settings = game.OpenSettings();

        game.Tap(settings._rateUsButton);
        game.AnswerGate(rightly: false);
        Assert.Empty(opened);

        // The wrong answer has used up the first request, so the gate is asked for again before
        // the right answer is given.
        game.Tap(settings._rateUsButton);
        game.AnswerGate(rightly: true);
        Assert.Equal([Link.Store], opened);
        Assert.False(game.Shows<ParentControlPopup>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Rate_us_without_a_network_says_so_instead_of_asking_a_sum()
    {
        using var game = Saves.InLobby(() => Saves.Returning(), settings: """{"offline": true}""");

        game.Tap(game.OpenSettings()._rateUsButton);
        game.Wait(seconds: 1);

        Assert.Equal((true, false), (game.Shows<NoInternetPay>(), game.Shows<ParentControlPopup>()));
    }

    [Fact]
    public void Without_a_network_a_refused_flag_leaves_the_language_panel_to_its_cross_and_the_bot_gets_back_out()
    {
        using var game = Saves.InLobby(() => Saves.Returning(), settings: """{"offline": true}""");
        game.Tap(game.OpenSettings()._switchLanguage);
        game.Wait(seconds: 3);
        game.Tap(SceneManager.FindAll<LanguageActiveButton>().First(flag => flag.buttonLanguage != Language.English));
        game.Wait(seconds: 6);
        Assert.True(game.Shows<LanguagePanel>());

        // The bot has to close both the panel and the settings within the limit, with the refused
        // flag behind it.
        game.PlayUntil(() => !game.Shows<Settings>() && !game.Shows<LanguagePanel>(), withinSeconds: 60);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_gate_offers_three_different_answers_with_the_right_one_in_any_place()
    {
        using var game = TestGame.InEmptyLobby();
        HashSet<int> places = [];
        // If the three places are equally likely, 40 gates miss a given one with a chance of
        // (2/3)^40, about 1 in 11 million, so a random failure is not a concern.
        for (var i = 0; i < 40; i++)
        {
            var gate = Templates.Instantiate(ParentControlPopup.Key).Require<ParentControlPopup>();
            gate.SetCustomCallbacks(null, null, null);
            Assert.Matches(@"^[4-8]x[4-8] = \?$", gate._taskText.Text);
            var answers = gate._answersGameObjects.ConvertAll(answer => int.Parse(answer.Value.Text));
            Assert.Distinct(answers);
            // The pattern above guarantees single digits at positions 0 and 2: "6x7 = ?" gives 42.
            // If 42 were not among the answers, IndexOf would add -1 and the last assertion would
            // fail.
            places.Add(answers.IndexOf((gate._taskText.Text[0] - '0') * (gate._taskText.Text[2] - '0')));
        }

        Assert.Equal([0, 1, 2], places.Order());
    }
}
