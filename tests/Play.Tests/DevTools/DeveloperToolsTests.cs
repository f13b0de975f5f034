/*
 * Drives the hidden developer tools the way a person would: a code is tapped on the thirds of the
 * lobby screen, and then the console, the test adverts and the level's skip button are tried.
 * Start opens an empty lobby with chosen settings, Enter taps the code, and Unlocked joins the two
 * for tests that need the tools already open. The code counts only when the settings hold it and
 * the remote config lists the running app version.
 */
namespace Brumo.Play.Tests;

public sealed class DeveloperToolsTests
{
    private const string WithCode = """{"ads":"placeholder","debugCode":"1323"}""";

    /// <summary>
    /// Taps are judged in groups as long as the code. Four wrong taps before the right four do no
    /// harm, but a single stray tap shifts the grouping and spoils them, unless a long pause clears
    /// it first. A pause inside the code breaks it for the same reason.
    /// </summary>
    [Theory]
    [InlineData(WithCode, true, "1323", true)]
    [InlineData(WithCode, true, "22221323", true)]
    [InlineData(WithCode, true, "21323", false)]
    [InlineData(WithCode, true, "2 1323", true)]
    [InlineData(WithCode, true, "13 23", false)]
    [InlineData(WithCode, false, "1323", false)]
    [InlineData(null, true, "1 2 3 1323", false)]
    [InlineData("""{"debugCode":""}""", true, "1 2 3", false)]
    public void Only_the_set_code_on_a_listed_version_opens_the_tools(string? settings, bool isListed, string taps, bool opens)
    {
        using var game = Start(settings, isListed);
        var logged = new List<string>();
        // Listening starts only after the lobby is up, so the list holds nothing but what the taps
        // cause.
        game.Run.Engine.Logged += (_, line) => logged.Add(line);

        Enter(game, taps);

        Assert.Equal((opens, opens, opens), (SessionTempData.DebugConsole, game.Shows<InGameConsole>(), game.Shows<PlayTestAds>()));
        Assert.Equal(opens ? ["Enable Debug"] : [], logged);
    }

    [Fact]
    public void A_long_press_shows_an_interstitial_and_three_quick_taps_toggle_the_banner()
    {
        using var game = Unlocked();
        // Two near misses come first: a hold of 0.8 seconds and a pair of taps must log no advert
        // event. The hold of 1.2 seconds further down is long enough.
        game.Hold("TestAdsArea", seconds: 0.8f);
        game.Wait(seconds: 1);
        game.Tap("TestAdsArea");
        game.Tap("TestAdsArea");
        game.Wait(seconds: 1);
        Assert.DoesNotContain(game.Events, each => each.Name.StartsWith("AD_"));

        game.Hold("TestAdsArea", seconds: 1.2f);
        game.Wait(seconds: 5);
        Assert.Equal(1, game.Count("AD_Inter_Close"));

        // The first round of three taps must bring the banner up and the second must take it away.
        foreach (var isWanted in new[] { true, false })
        {
            game.Tap("TestAdsArea");
            game.Tap("TestAdsArea");
            game.Tap("TestAdsArea");
            game.Wait(seconds: 1);
            Assert.Equal(isWanted, Spot.Find("Banner") is not null);
        }
    }

    [Fact]
    public void The_console_shows_the_log_and_leads_to_the_banner_panel()
    {
        using var game = Unlocked();
        Log.Warning("loose bolt");
        game.Tap("Log");
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text.EndsWith("loose bolt"));

        game.Tap("Banner test");
        var panel = game.Find<BannerButtons>();
        // Each tap moves the drop-down on, and the loop ends only once it shows the custom size.
        while (panel._dropdownBannerType.Text != BannerButtons.CustomSize)
        {
            game.Tap(panel._dropdownBannerType);
        }

        // The width that is no number must log the one error, and must not stop the good one after
        // it from being used.
        foreach (var width in new[] { "wide", "640" })
        {
            game.Tap("Width");
            game.Type(width);
            game.Wait(seconds: 0.1f);
            game.Tap("Set size");
        }

        Assert.Contains("wide", Assert.Single(game.Errors));
        game.Tap("Show");
        game.Wait(seconds: 1);
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text == "Advert 640 x 90");
    }

    [Fact]
    public void The_console_shows_the_recent_lines_that_were_written_before_it_was_unlocked()
    {
        using var game = Start(WithCode, isListed: true);
        Log.Info("long ago");
        // These 200 lines and the warning after them push "long ago" out of the recent lines,
        // while the newest, up to bolt 199, must still reach the console.
        for (var line = 0; line < 200; line++)
        {
            Log.Info($"bolt {line}");
        }

        Log.Warning("loose bolt");
        Enter(game, "1323");
        game.Tap("Log");

        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text.EndsWith("loose bolt"));
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text.EndsWith("bolt 199"));
        Assert.DoesNotContain(game.Run.Engine.RecentLines, line => line.Message == "long ago");
    }

    [Theory]
    [InlineData("1323", true)]
    [InlineData("", false)]
    public void The_level_shows_its_skip_button_only_after_the_code(string taps, bool shows)
    {
        using var game = Start(WithCode, isListed: true);
        Enter(game, taps);
        GameProvider.Request(SceneLoadType.Level);
        game.PlayUntilScene("Level");

        Assert.Equal(shows, game.CanTouch(game.Find<LevelManager>()._debugButton));
    }

    private static TestGame Start(string? settings, bool isListed) => TestGame.InEmptyLobby(settings, isListed ? Listing() : null);

    /// <summary>
    /// Lists the version that the app itself reports, so the entry matches whatever version the
    /// tests run as.
    /// </summary>
    private static string Listing() => $$"""
        { "AppSettings_Android3": { "idfaDebugSettings": { "idfa": [{ "Idfa": "{{new LocalDevice().AppVersion}}", "IsActive": true }] } } }
        """;

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame Unlocked()
    {
        var game = Start(WithCode, isListed: true);
        Enter(game, "1323");
        return game;
    }

    /// <summary>Taps the numbered thirds of the screen; a space is a long pause.</summary>
    private static void Enter(TestGame game, string taps)
    {
        foreach (var strip in taps)
        {
            if (strip == ' ')
            {
                game.Wait(seconds: 2.1f);
            }
            else
            {
                // The digits 1, 2 and 3 become 0, 1/3 and 2/3 of the width, the left edge of each
                // third, at half height.
                game.Tap(Spot.AtScreen(Screen.Size * new Vector2((strip - '1') / 3f, 0.5f)));
            }
        }
    }
}
