/*
 * Checks when an interstitial slot lets play go on: at once, after an advert card, or after the
 * offline popup. Slot hands ShowGameplayInterstitial a continuation that adds its name to
 * _continued, so that list shows which continuations ran, how often and in what order. The tests
 * compare it with the game's analytics events, and move the game on with Wait between the steps.
 */
namespace Brumo.Play.Tests;

public sealed class InterstitialSlotTests : AdTests
{
    private readonly List<string> _continued = [];

    [Fact]
    public void By_default_every_slot_continues_at_once_and_the_child_sees_nothing()
    {
        using var game = TestGame.InEmptyLobby();
        Assert.False(Slot("before any load"));
        game.Wait(seconds: 85);
        Assert.False(Slot("after no fill"));

        Assert.Equal(["before any load", "after no fill"], _continued);
        Assert.Equal((1, 0, 0), (game.Count("AD_Inter_Error"), game.Count("AD_Inter_Open"), game.Count("NO_Internet_Inter")));
    }

    [Fact]
    public void A_card_pauses_play_swallows_input_and_continues_once_when_it_closes()
    {
        using var game = WithInterstitialLoaded();
        var presses = 0;
        game.Run.Engine.Input.PointerChanged += _ => presses++;
        var pausedAt = Time.Now;

        Assert.True(Slot("stage"));
        game.Tap(Vector2.Zero);
        game.Wait(seconds: 1);
        // A request made while the card is up returns false and continues at once, so its name
        // lands in the list before that of the slot that opened the card.
        Assert.False(Slot("asked during the card"));
        // Wait has moved the game on by a second, yet Time.Now stands still: that is how the pause
        // shows.
        Assert.Equal((0, pausedAt), (presses, Time.Now));

        game.Wait(CardSeconds);
        game.Tap(Vector2.Zero);
        Assert.Equal(["asked during the card", "stage"], _continued);
        Assert.True(presses > 0 && Time.Now > pausedAt);
        Assert.Equal(["AD_Inter_Load", "AD_Inter_Open", "AD_Inter_ShowSucceed", "AD_Inter_Close"], AdEvents(game));
    }

    [Fact]
    public void An_advert_that_fails_to_show_continues_once_and_the_next_is_loaded_after_the_delay()
    {
        using var game = WithInterstitialLoaded();
        UseUp(Ambient.Service<IAdService>().Interstitial);
        Settings.freezeTimer.isActive = false;

        // The result is true even though the advert then fails, so true does not prove that a card
        // was seen.
        Assert.True(Slot("stage"));
        game.Wait(seconds: 82);

        Assert.Equal(["stage"], _continued);
        Assert.Equal(["AD_Inter_Load", "AD_Inter_Error", "AD_Inter_Load"], AdEvents(game));
    }

    /// <summary>
    /// With a cycle of 5 the popup returns at the sixth slot, with 1 it does not return within the
    /// three slots, and with 0 it takes each of them.
    /// </summary>
    [Theory]
    [InlineData(5, "P----P-")]
    [InlineData(1, "P--")]
    [InlineData(0, "PPP")]
    public void Offline_the_popup_takes_the_first_slot_and_then_one_in_each_cycle(int cycle, string expected)
    {
        using var game = TestGame.InEmptyLobby(Offline);
        Settings.interstitialTimer.noInternetCounter = cycle;
        var seen = "";
        for (var slot = 0; slot < expected.Length; slot++)
        {
            Slot("stage");
            // A continuation that has not run right after the call is held by the popup. At slot 1
            // the count is 1 before the call, so 1 afterwards gives "P" and 2 gives "-".
            seen += _continued.Count == slot ? "P" : "-";
            game.Wait(CardSeconds);
            Assert.Equal(slot + 1, _continued.Count);
        }

        Assert.Equal(expected, seen);
        Assert.Equal(expected.Count('P'), game.Count("NO_Internet_Inter"));
    }

    [Fact]
    public void A_second_slot_behind_the_popup_waits_for_it_and_loses_no_continuation_even_one_that_asks_again()
    {
        using var game = TestGame.InEmptyLobby(Offline);
        // This continuation asks for a slot of its own while "exit" is still waiting, and that
        // nested request must come after "exit".
        Ads.ShowGameplayInterstitial(() =>
        {
            _continued.Add("stage");
            Slot("next stage");
        });
        game.Wait(seconds: 1);
        Assert.False(Slot("exit"));
        game.Wait(seconds: 1);
        Assert.Empty(_continued);

        game.Wait(CardSeconds);

        Assert.Equal(["stage", "exit", "next stage"], _continued);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_continuation_outlives_a_popup_that_cannot_be_made_or_goes_with_its_scene(bool isBroken)
    {
        using var game = TestGame.InEmptyLobby(Offline);
        if (isBroken)
        {
            Templates.Register(NoInternetInterstitial.Key, _ => throw new AssetException("damaged"));
        }

        Slot("stage");
        game.Wait(seconds: 1);
        GoTo(game, "Level");

        Assert.Equal(["stage"], _continued);
    }

    private static IEnumerable<string> AdEvents(TestGame game) => game.Events.Select(each => each.Name).Where(name => name.StartsWith("AD_"));

    private bool Slot(string name) => Ads.ShowGameplayInterstitial(() => _continued.Add(name));
}
