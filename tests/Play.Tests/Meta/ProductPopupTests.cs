/*
 * Drives the popups and screens meant for a parent: the rating and update prompts, the age and
 * feedback screens and the closing promo panel. Each test starts its own TestGame, taps or plays
 * through it, then compares the links noted by WatchLinks, the analytics events or the popup's own
 * state. WatchLinks and the review service go into the running engine's services, so they come
 * after the game has started and before the tap that needs them.
 */
namespace Brumo.Play.Tests;

public sealed class ProductPopupTests
{
    [Theory]
    [InlineData("no", "No", false)]
    [InlineData("offline", "", false)]
    [InlineData("no dialog", "Yes Store_Opened", true)]
    [InlineData("no wait popup", "Yes Store_Opened", true)]
    [InlineData("dialog", "Yes Native_Opened", true)]
    public void The_rating_prompt_closes_once_and_counts_as_rated_only_after_a_dialog_or_the_store(string how, string between, bool rated)
    {
        using var game = TestGame.InEmptyLobby(settings: how == "offline" ? """{"offline": true}""" : null);
        var opened = game.WatchLinks();
        GameEngine.Current.Services.Add<IReview>(how == "dialog" ? new WorkingReview() : new LocalReview());
        if (how == "no wait popup")
        {
            // A template that throws stands for a wait popup that cannot be built; the prompt must
            // still get as far as the store.
            Templates.Register(ProcessingPopup.Key, _ => throw new AssetException("Broken"));
        }

        var prompt = Templates.Instantiate(DoYouLoveTheApp.Key).Require<DoYouLoveTheApp>();
        var closes = 0;
        prompt.PopupClosed += () => closes++;
        game.Wait(seconds: 1.5f);
        var button = how == "no" ? prompt._buttonDeny[1] : prompt._buttonAccept[0];
        game.Tap(button);
        // The second tap on the same button must change nothing: a second answer would show up in
        // closes or as a doubled word in the story.
        game.Tap(button);
        game.Wait(seconds: 2);

        // Keeps what follows "Review_" in each event name, so the "no dialog" case reads "Opened
        // Yes Store_Opened Closed".
        var story = game.Events.Where(each => each.Name.Contains("Review_")).Select(each => each.Name.Split("Review_")[1]);
        // The offline case has nothing between, which leaves two spaces in a row; Replace folds
        // them into one.
        Assert.Equal($"Opened {between} Closed".Replace("  ", " "), string.Join(' ', story));
        Assert.Equal((1, rated), (closes, VornPlayerPrefs.GetBool(PreferenceKeys.InAppReviewDone)));
        Assert.Equal(between.Contains("Store") ? [Link.Store] : [], opened);
        Assert.False(game.Shows<DoYouLoveTheApp>() || game.Shows<ProcessingPopup>());
    }

    [Fact]
    public void The_update_popup_opens_the_store_and_quits()
    {
        using var game = TestGame.InEmptyLobby();
        var opened = game.WatchLinks();

        game.Tap(Templates.Instantiate(AppUpdate.Key).Require<AppUpdate>()._buttonAccept);
        game.WaitUntil(() => GameEngine.Current.IsQuitting, seconds: 1);

        Assert.Equal([Link.Store], opened);
        Assert.True(GameEngine.Current.IsQuitting);
    }

    [Fact]
    public void The_age_screen_reports_its_group_and_leads_to_the_first_level()
    {
        using var game = TestGame.InScene(ParentScreens.AgeScene);

        game.PlayUntilScene(Constants.Scenes.LEVEL);

        Assert.Equal(1, game.Count("Conv_ParentStage02_34"));
    }

    [Fact]
    public void Feedback_can_be_sent_only_while_there_is_a_message()
    {
        using var game = TestGame.InScene(ParentScreens.FeedbackScene);
        var popup = game.Find<FeedbackToBeBetter>();
        game.Type("🚜");
        // The tractor is one character to the eye but two chars in a string. A backspace that
        // removed only one would leave half of it as a message, and the tap on send would go
        // through.
        game.Type(TextEvent.Backspace.Text);
        game.Tap(popup.SendButton);
        Assert.False(popup.IsDestroyed);

        game.PlayUntil(game.Shows<ThankYouPopup>);

        Assert.Equal((5, "Vroom!"), (popup.Stars, popup.FeedbackMessage));
    }

    [Fact]
    public void A_promoted_game_is_reported_and_opened_and_the_closing_panel_then_goes()
    {
        using var game = TestGame.InScene(ParentScreens.PromoScene);
        var opened = game.WatchLinks();
        var panel = game.Find<LastScreenCrossPromo>();
        Assert.True(game.WaitUntil(() => panel._animatorGame2.Skeleton.GetCurrent() is not null, seconds: 9));

        game.Tap(panel._animatorGame2);
        game.Tap("coloring");

        Assert.Equal([Link.ShoppingGame, Link.ColoringGame], opened);
        // The last two events must follow the order of the taps, shopping before coloring.
        Assert.Equal(
            ["Vorn_sessionend_crosspromo_grocerio", "Vorn_startscreen_crosspromo_opensketchpad"],
            game.Events.TakeLast(2).Select(each => each.Name));
    }

    /// <summary>
    /// Answers both steps at once with NoError, which takes the prompt down the path that ends in
    /// Native_Opened.
    /// </summary>
    private sealed class WorkingReview : IReview
    {
        public Task<(ReviewErrorCode Status, ReviewInfo? Info)> RequestReviewFlow() =>
            Task.FromResult<(ReviewErrorCode, ReviewInfo?)>((ReviewErrorCode.NoError, new ReviewInfo()));

        public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info) => Task.FromResult(ReviewErrorCode.NoError);
    }
}
