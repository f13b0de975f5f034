/*
 * Checks when adverts load and open by running the game through set stretches of time and counting
 * its analytics events. Most tests wait until just before a limit, expect nothing, then wait just
 * past it and expect the event. Settings are changed on the running game, or passed in as remote
 * configuration where the timers themselves are under test.
 */
namespace Brumo.Play.Tests;

public sealed class AdTimingTests : AdTests
{
    /// <summary>
    /// Session 4 has reached the rows for 1 and 2; the later one wins, and of its two rows the
    /// first gives 75, not 10. Session 0 reaches no row and gets 70.
    /// </summary>
    [Theory]
    [InlineData(1, 80)]
    [InlineData(4, 75)]
    [InlineData(9, 70)]
    [InlineData(0, 70)]
    public void The_load_delay_is_the_first_row_of_the_latest_session_reached(int session, int expected) =>
        Assert.Equal(expected, AdsTimer.DelayOfSession([new(5, 70), new(1, 80), new(2, 75), new(2, 10)], session));

    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 60)]
    public void The_first_lobby_starts_the_load_delay_and_a_later_session_skips_it(bool firstPlayAds, int delay)
    {
        using var first = TestGame.InEmptyLobby(Placeholders, arrange: () => Settings.ftueAds.isActive = firstPlayAds);
        first.Wait(delay - 2);
        Assert.Equal(0, first.Count("AD_Inter_Load"));
        first.Wait(seconds: 3);
        Assert.Equal(1, first.Count("AD_Inter_Load"));

        using var second = first.Restart(sameScene: true);
        second.Wait(seconds: 1);
        Assert.Equal(1, second.Count("AD_Inter_Load"));
    }

    [Fact]
    public void A_load_that_found_no_network_is_tried_again_every_ten_seconds()
    {
        using var game = TestGame.InEmptyLobby(Offline);
        Ads.DownloadInterstitialOnFtueDemand();
        game.Wait(seconds: 12);
        // Tries fall at about 0, 10 and 20 seconds. The network returns at 12, so nothing has
        // loaded at 19, and the try at 20 succeeds before the check at 21.
        game.Run.Engine.Services.Add<IReachability>(new Connected());

        game.Wait(seconds: 7);
        Assert.Equal(0, game.Count("AD_Inter_Load"));
        game.Wait(seconds: 2);
        Assert.Equal(1, game.Count("AD_Inter_Load"));
    }

    [Fact]
    public void The_idle_advert_comes_45_seconds_after_the_last_tap()
    {
        using var game = WithInterstitialLoaded();
        game.Wait(seconds: 30);
        game.Tap(Vector2.Zero);

        // By the end of this wait 74 seconds have passed since the load, so an advert missing here
        // shows that the tap restarted the count.
        game.Wait(seconds: 44);
        Assert.Equal(0, game.Count("AD_Inter_Freeze"));
        game.Wait(seconds: 2);
        Assert.Equal((1, 1), (game.Count("AD_Inter_Freeze"), game.Count("AD_Inter_Open")));
    }

    [Fact]
    public void Returning_counts_after_20_seconds_away_and_then_not_for_30_seconds()
    {
        using var game = WithInterstitialLoaded();
        Settings.returnTimer.isActive = true;
        Settings.freezeTimer.isActive = false;
        game.Wait(seconds: 30);

        // 19.9 seconds away is too short and 20.1 counts. The next return comes 21 seconds after
        // that one, within the 30, and the last comes 42 seconds after it, so it counts again. The
        // query is lazy: the steps run once, in ToList below.
        var returns = new[] { 19.9f, 20.1f, 21, 21 }.Select(secondsAway =>
        {
            game.Run.Engine.SetFocus(false);
            game.Wait(secondsAway);
            game.Run.Engine.SetFocus(true);
            return game.Count("SlotInterFocusReturn");
        });

        Assert.Equal([0, 1, 1, 2], returns.ToList());
    }

    [Fact]
    public void The_endless_runner_shows_an_advert_every_100_seconds_until_it_is_left()
    {
        using var game = WithInterstitialLoaded();
        Settings.freezeTimer.isActive = false;
        GoTo(game, "InfinityCasual");

        game.Wait(seconds: 99);
        Assert.Equal(0, game.Count("AD_Inter_Open"));
        // This reaches 209 seconds in the scene, past the marks at 100 and 200 but short of a
        // third.
        game.Wait(seconds: 110);
        Assert.Equal(2, game.Count("AD_Inter_Open"));

        GoTo(game, "MainLobby");
        game.Wait(seconds: 110);
        Assert.Equal(2, game.Count("AD_Inter_Open"));
    }

    [Theory]
    [InlineData("MainLobby", """{"freezeTimer":{"timer":0},"interstitialTimer":{"timer":[{"Key":1,"Value":0}]}}""")]
    [InlineData("MainLobby", """{"freezeTimer":{"timer":-3},"ftueAds":{"isActive":true,"timer":1}}""")]
    [InlineData("InfinityCasual", """{"freezeTimer":{"isActive":false},"interstitialTimer":{"timer":[{"Key":1,"Value":30}],"infinCasualTimer":0}}""")]
    public void However_short_the_remote_timers_the_child_plays_between_two_adverts(string scene, string ads)
    {
        using var game = TestGame.InEmptyLobby(Placeholders, remoteConfig: $$"""{"AdsSettings_Android3":{{ads}}}""");
        GoTo(game, scene);
        Ads.DownloadInterstitialOnFtueDemand();
        game.Wait(seconds: 150);

        var shown = game.Events.Where(each => each.Name is "AD_Inter_Open" or "AD_Inter_Close").ToList();
        // Pairs each event with the next and keeps the pairs that begin with a close, which leaves
        // the time from one advert's end to the next one's start.
        var playedBetween = shown.Zip(shown.Skip(1)).Where(pair => pair.First.Name == "AD_Inter_Close").Select(pair => pair.Second.Time - pair.First.Time);
        // Without enough adverts the list of gaps could be empty, and the check below would pass
        // on nothing.
        Assert.True(shown.Count >= 4, $"{shown.Count} adverts");
        Assert.All(playedBetween, seconds => Assert.InRange(seconds, AdsTimer.ShortestPlaySeconds, double.MaxValue));
    }

    private sealed class Connected : IReachability
    {
        public bool IsReachable => true;
    }
}
