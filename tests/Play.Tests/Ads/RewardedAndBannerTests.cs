/*
 * Checks that requests for a rewarded video end in the right outcome and leave no wait popup
 * behind, and that the banner obeys its device switch and scene changes. Listening starts a game
 * and subscribes to the four rewarded callbacks, which write to _outcomes in the order in which
 * they are raised. The tests then call ShowRewarded and let time pass with Wait.
 */
namespace Brumo.Play.Tests;

public sealed class RewardedAndBannerTests : AdTests
{
    private readonly List<string> _outcomes = [];

    /// <summary>
    /// With null settings four requests count two load errors, one for each attempt, since the
    /// second request of a pair adds none. A broken popup also ends in "not-loaded", but without a
    /// load error being counted.
    /// </summary>
    [Theory]
    [InlineData(Placeholders, false, "gained closed", 0)]
    [InlineData(null, false, "not-loaded", 2)]
    [InlineData(Placeholders, true, "not-loaded", 0)]
    public void A_double_request_gives_one_outcome_and_leaves_no_popup(string? settings, bool isPopupBroken, string expected, int loadErrors)
    {
        using var game = Listening(settings);
        if (isPopupBroken)
        {
            Templates.Register(ProcessingPopup.Key, _ => throw new AssetException("damaged"));
        }

        // The second attempt shows that the first left nothing behind that would block a new
        // request.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _outcomes.Clear();
            Ads.ShowRewarded();
            Ads.ShowRewarded();
            game.Wait(seconds: 0.2f);
            Assert.Equal(isPopupBroken ? 0 : 1, SceneManager.FindAll<ProcessingPopup>().Count);

            game.Wait(CardSeconds);
            Assert.Equal(expected, string.Join(' ', _outcomes));
            Assert.False(game.Shows<ProcessingPopup>());
        }

        Assert.Equal(loadErrors, game.Count("AD_Rewarded_Error"));
    }

    [Fact]
    public void A_request_hears_only_the_outcome_of_the_video_that_it_asked_for()
    {
        using var game = Listening(Placeholders);
        Ads.ShowRewarded();

        // Before the wait popup is up, so before the request asks for a video.
        game.Find<IronSourceAds>().RaiseRewardedFailedLoaded();
        game.Wait(0.2f + CardSeconds);

        // The "not-loaded" comes from the event raised above, which Listening's own subscription
        // hears. The request is not ended by it and goes on to its own video.
        Assert.Equal("not-loaded gained closed", string.Join(' ', _outcomes));
    }

    [Fact]
    public void A_request_made_while_the_last_ones_popup_lingers_keeps_its_own_popup_until_its_own_end()
    {
        using var game = Listening(null);
        Ads.ShowRewarded();
        Assert.True(game.WaitUntil(() => _outcomes.Count > 0));

        Ads.ShowRewarded();
        game.Wait(seconds: 0.3f);
        // Only one popup is left 0.3 s after the second request. That it still lives 0.4 s later
        // shows that it is not the first request's popup on its way out.
        var popup = Assert.Single(SceneManager.FindAll<ProcessingPopup>());
        game.Wait(seconds: 0.4f);
        Assert.True(popup.IsAlive());

        game.Wait(CardSeconds);
        Assert.Equal("not-loaded not-loaded", string.Join(' ', _outcomes));
        Assert.False(game.Shows<ProcessingPopup>());
    }

    [Fact]
    public void A_video_that_is_ready_but_has_lapsed_fails_to_open()
    {
        using var game = Listening(Placeholders);
        game.Find<IronSourceAds>().CreateRewarded();
        game.Wait(seconds: 1);
        UseUp(Ambient.Service<IAdService>().Rewarded);

        Ads.ShowRewarded();

        // No Wait comes before this check, so the failure has to be reported within the
        // ShowRewarded call.
        Assert.Equal(["not-opened"], _outcomes);
    }

    [Fact]
    public void The_banner_needs_its_device_switch_and_is_hidden_by_a_scene_change_even_while_it_loads()
    {
        using var game = TestGame.InEmptyLobby(Placeholders);
        var isTablet = Constants.IsTabletDevice();
        // Switches on only the other kind of device: on a phone, phone is false and tablet is
        // true.
        Settings.bannerTimer = new BannerTimer { isActive = true, phone = isTablet, tablet = !isTablet };
        Ads.ShowBanner();
        Assert.Equal(0, game.Count("AD_Banner_Show"));

        Settings.bannerTimer = new BannerTimer { isActive = true, phone = !isTablet, tablet = isTablet };
        Ads.ShowBanner();
        // The scene changes with no Wait after the request, so the banner is still loading.
        GoTo(game, "Level");
        game.Wait(seconds: 1);
        Assert.Null(Spot.Find("Banner"));

        Ads.ShowBanner();
        Assert.NotNull(Spot.Find("Banner"));
        // One load serves the last two calls: the banner requested before the scene change is
        // shown by the call after it.
        Assert.Equal(1, game.Count("AD_Banner_Load"));
    }

    private TestGame Listening(string? settings)
    {
        var game = TestGame.InEmptyLobby(settings);
        Ads.SubscribeToRewardedGainedCallback(() => _outcomes.Add("gained"));
        Ads.SubscribeToRewardedCloseCallback(() => _outcomes.Add("closed"));
        Ads.SubscribeToRewardedFailedLoadCallback(() => _outcomes.Add("not-loaded"));
        Ads.SubscribeToRewardedFailedOpenCallback(() => _outcomes.Add("not-opened"));
        return game;
    }
}
