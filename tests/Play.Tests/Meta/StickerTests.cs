/*
 * Follows a sticker from the package on the win screen, or from a video, into its place in the
 * sticker book. Tests start either in the WinStage scene or in the lobby, then use the helpers at
 * the end to tear the package, open the book or tap a reward button at a set moment. They check
 * two things that are kept apart: the stickers owned per vehicle, and
 * StickerCollection.IsPlayRewarded, which tells whether the current play has had its sticker. Many
 * depend on timing, so their waits are part of what is tested.
 */
namespace Brumo.Play.Tests;

public sealed class StickerTests
{
    /// <summary>
    /// Remote config that switches on the videos for stickers not yet owned; the tests that tap a
    /// place or a reward button to get a video pass it in.
    /// </summary>
    private const string RewardedStickers = """{"AdRewardedSettings_Android3": {"stickerClosed": {"isActive": true}}}""";

    [Fact]
    public void Each_play_gives_one_sticker_even_if_the_game_is_closed_over_the_open_book()
    {
        using var first = TestGame.InScene("WinStage", VehicleType.Tractor, arrange: Saves.AtTheWinScreen);
        first.PlayUntil<StickerBookManager>();
        // The sticker is already counted while the book is open, which is why the restart below
        // could give a second one.
        Assert.Equal(1, Saves.StickerCount(VehicleType.Tractor));

        using var game = first.Restart();
        // Plays the interrupted vehicle to its end after the restart; the count must stay at 1 and
        // the play's reward mark must be cleared.
        game.PlayVehicles(1);

        Assert.Equal(1, Saves.StickerCount(VehicleType.Tractor));
        Assert.False(StickerCollection.IsPlayRewarded);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_package_counts_only_pulls_to_the_right_that_begin_on_it()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor);
        var package = game.PlayUntil<StickerPackageController>();
        // Turns a share of the package's width into a point at half its height: 0 is the left
        // edge, 1 the right edge, and values outside that range lie beside the package.
        Vector2 Across(float share) => package._boxCollider2D.Bounds.PointAt(new Vector2(share, 0.5f));

        // Crosses the whole package but begins to the left of it, so it must not count.
        game.Drag(Across(-0.3f), Across(1.3f));
        game.Press(Across(0.1f));
        // Begins on the package but turns back to the left on the way. It ends at 0.7, just like
        // the pull that completes the package below, so the end point alone must not decide.
        game.Follow([Across(0.7f), Across(0.1f), Across(0.7f)]);
        game.Release();
        Assert.False(package.IsComplete());

        game.Drag(Across(0.1f), Across(0.7f));
        Assert.True(package.IsComplete());
    }

    [Fact]
    public void Every_pointer_event_on_the_package_is_traced()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor);
        var package = game.PlayUntil<StickerPackageController>();
        var start = package._boxCollider2D.Bounds.PointAt(new Vector2(0.1f, 0.5f));

        game.Press(start);
        // A move of one unit between press and release is enough to raise begin, dragging and end.
        game.Follow([start + Vector2.UnitX]);
        game.Release();

        var lines = game.Run.Engine.RecentLines.Select(line => line.Message).ToList();
        // Contains on a list compares whole entries, so each trace line must match exactly, spaces
        // included.
        Assert.All(
            ["OnStickerPackageDragBegin", "OnStickerPackageDragging", "OnStickerDragEnd"],
            handler => Assert.Contains($"_inputController {handler} _stickerPackageController", lines));
    }

    [Fact]
    public void A_sticker_had_by_another_vehicle_or_in_the_lobby_leaves_this_play_its_own()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor, arrange: () =>
        {
            Saves.AtTheWinScreen();
            VornPlayerPrefs.SetBool("Level_2_Sticker_Get", true);
            VornPlayerPrefs.SetBool("MainLobby_Sticker_Get", true);
        });

        // Reaching the package is the check itself: marks set for level 2 and for the lobby must
        // not make this play look served.
        game.PlayUntil<StickerPackageController>();
    }

    [Fact]
    public void A_full_page_gives_nothing_and_the_book_closes_by_itself()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor, arrange: () =>
        {
            Saves.AtTheWinScreen();
            // Marks ids 1 to 4 as owned, the whole range that StickerCount looks at, so the
            // tractor's page has nothing left to give.
            Array.ForEach([1, 2, 3, 4], id => VornPlayerPrefs.SetBool($"sticker_book_Tractor_{id}", true));
        });
        game.PlayUntil<StickerBookManager>();

        // Only waits and taps nothing, so the return to the lobby has to come from the book
        // itself.
        Assert.True(game.WaitUntil(() => game.SceneName == "MainLobby", seconds: 14));
        Assert.DoesNotContain(game.Events, logged => logged.Name.EndsWith("_Sticker_1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sticker_without_a_place_is_still_kept()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor, arrange: Saves.AtTheWinScreen);
        game.PlayUntil(() => game.Shows<Sticker>());
        // Broken only once the sticker is showing, so the package has done its part and it is the
        // page with the sticker's place that fails to build.
        Templates.Register(StickerBookScriptableObject.KeyOf(VehicleType.Tractor), _ => throw new AssetException("The page is damaged."));

        game.PlayVehicles(1);

        Assert.Equal(1, Saves.StickerCount(VehicleType.Tractor));
    }

    [Fact]
    public void Every_tab_turns_to_its_page_and_closing_gives_the_lobby_back()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        var book = OpenBook(game);

        // AsEnumerable selects the LINQ Reverse. The list's own Reverse returns nothing and would
        // turn the book's tabs around in place.
        foreach (var tab in book._stickerButtons.AsEnumerable().Reverse())
        {
            game.Tap(tab);
            Assert.True(game.WaitUntil(() => book.CanSwitchPages && tab.IsSelected, seconds: 2));
            // Exactly four places, all of the tab's vehicle: places left over from the page before
            // would make the list longer.
            Assert.Equal([.. Enumerable.Repeat(tab.VehicleType, 4)], SceneManager.FindAll<StickerPlace>().Select(place => place.Vehicle));
        }

        game.Tap("Close");
        game.WaitForLobbyInput();
        Assert.Equal(1, game.Count("MainLobby_Sticker_Tab_14_Clicked"));
        // The names that the book added while open must be gone again, leaving only the lobby's.
        Assert.Equal("MainLobby", FirebaseAnalyticsNaming.GetAllNames());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("placeholder", 1)]
    [InlineData("none", 0)]
    public void A_video_pays_the_chosen_sticker_booked_under_the_lobby_and_a_failed_one_gives_the_book_back(string ads, int paid)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay JSON:
        // the first case becomes {"ads": "placeholder"}.
        using var game = Saves.InLobby(() => Saves.Returning(), $$"""{"ads": "{{ads}}"}""", RewardedStickers);
        var book = OpenBook(game);
        var place = SceneManager.FindAll<StickerPlace>()[2];

        game.Tap(place);
        // Ends on either outcome, the book given back after a failure or the package after a
        // payment. The PlayUntil below then brings both cases to an open book.
        game.WaitUntil(() => book.CanSwitchPages || game.Shows<StickerPackageController>());
        game.PlayUntil(() => book.CanSwitchPages);

        // The tab of the page lifts as the opening ends, and the close button of a book that a video paid for comes a moment
        // later, as on the win screen, though the book is the lobby's.
        var tab = book._stickerButtons.Single(each => each.VehicleType == VehicleType.Tractor);
        Assert.True(game.WaitUntil(() => tab.IsSelected, seconds: 2));
        var close = game.Find<StickerBookManager>()._closeBttn;
        game.Wait(0.5f);
        // Half a second on, the button already takes taps if nothing was paid, but not yet after a
        // paid video; the next line allows that case another second.
        Assert.Equal(paid == 0, close.interactable);
        Assert.True(game.WaitUntil(() => close.interactable, seconds: 1));
        // The tab must stand exactly one lift high; lifting it again when the book comes back
        // would move it further.
        Assert.Equal(tab._clickDeltaPosition, tab._imageRootTransform.AnchoredPosition.Y);
        Assert.Equal(paid, Saves.StickerCount(VehicleType.Tractor));
        // The sticker has to be the one whose place was tapped, not merely any from the page.
        Assert.Equal(paid == 1, StickerCollection.IsOwned(VehicleType.Tractor, place.id));
        Assert.Equal(paid == 1, VornPlayerPrefs.GetBool("MainLobby_Sticker_Get"));
        Assert.Equal(paid, game.Count("Conv_MainLobby_Sticker_1"));
        // A sticker bought from the lobby must not use up the one that the next play is due.
        Assert.False(StickerCollection.IsPlayRewarded);
    }

    [Fact]
    public void A_video_on_the_win_screen_gives_the_play_its_sticker_when_its_own_page_is_full()
    {
        var options = new RunOptions
        {
            Scene = "WinStage",
            Vehicle = VehicleType.Tractor,
            Arrange = () =>
            {
                Saves.AtTheWinScreen();
                Array.ForEach([1, 2, 3, 4], id => VornPlayerPrefs.SetBool($"sticker_book_Tractor_{id}", true));
            },
        };
        using var game = TestGame.Start(options, """{"ads": "placeholder"}""", RewardedStickers);
        game.PlayUntil<StickerBookManager>();
        var book = game.Find<StickerBookController>();
        Assert.True(game.WaitUntil(() => game.Find<StickerBookManager>()._closeBttn.Node.ActiveSelf, seconds: 5));
        // The full page has given nothing, so the play still has a sticker to come when the video
        // is asked for.
        Assert.False(StickerCollection.IsPlayRewarded);

        // Only the tractor's stickers were marked as owned, so the excavator's page still has
        // places that a video can fill.
        var tab = book._stickerButtons.Find(each => each.VehicleType == VehicleType.Excavator)!;
        game.Tap(tab);
        Assert.True(game.WaitUntil(() => book.CanSwitchPages && tab.IsSelected, seconds: 2));
        game.Tap(SceneManager.FindAll<StickerPlace>()[2]);
        Assert.True(game.WaitUntil(game.Shows<StickerPackageController>));
        game.PlayUntil(() => book.CanSwitchPages);
        game.Wait(seconds: 1.5f);

        Assert.Equal(1, Saves.StickerCount(VehicleType.Excavator));
        Assert.True(StickerCollection.IsPlayRewarded);
    }

    [Fact]
    public void The_tabs_take_taps_once_the_page_is_built_though_the_book_is_still_opening()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        game.Tap("Stickers");
        // Waits for the places rather than for the close button, which stops the test between the
        // page being built and the book being open.
        Assert.True(game.WaitUntil(() => SceneManager.FindAll<StickerPlace>().Count > 0));

        Assert.True(game.Find<StickerBookController>().CanSwitchPages);
        Assert.False(game.Find<StickerBookManager>()._closeBttn.Node.ActiveSelf);
    }

    [Fact]
    public void A_reward_button_waits_for_the_book_to_open_so_that_the_sticker_of_the_package_is_kept()
    {
        using var game = InWinStage("""{"ads": "placeholder"}""");
        TearThePackage(game);
        Assert.True(game.WaitUntil(() => SceneManager.FindAll<AdRewardButton>().Count > 0));
        // Confirms that the book is still opening although its reward buttons are there; otherwise
        // the tap below would test nothing.
        Assert.False(game.Find<StickerBookManager>()._closeBttn.Node.ActiveSelf);

        game.Tap(SceneManager.FindAll<AdRewardButton>()[0]);
        game.Wait(seconds: 3);

        Assert.Equal((true, 1), (StickerCollection.IsPlayRewarded, Saves.StickerCount(VehicleType.Tractor)));
        // The early tap must not start a video at all. Together with the count of 1 above, this
        // shows that the one sticker came from the package.
        Assert.Equal(0, game.Count("AD_Rewarded_UserEarnedReward"));
    }

    [Fact]
    public void A_video_asked_for_as_the_close_button_comes_and_not_shown_leaves_the_win_screen_to_close_by_itself()
    {
        using var game = InWinStage(settings: null);
        var host = TapARewardButtonAsTheCloseButtonComes(game);
        Assert.False(host._closeBttn.Node.ActiveSelf);

        // No further tap is made, so the request that came to nothing must not have stopped the
        // win screen from closing on its own.
        Assert.True(game.WaitUntil(() => game.SceneName == "MainLobby", seconds: 16));
    }

    /// <summary>
    /// The video takes half a second of play to load before it pays: tapped as the tab lifts, it pays while the close button still
    /// waits; tapped half a second later, while the button swells in.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void A_video_paid_for_before_the_close_button_is_up_leaves_the_win_screen_waiting_for_its_package(float tapAfter, bool isComingIn)
    {
        using var game = InWinStage("""{"ads": "placeholder"}""");
        var host = TapARewardButtonAsTheCloseButtonComes(game, tapAfter);
        Assert.True(game.WaitUntil(game.Shows<StickerPackageController>));
        // Read as soon as the package shows, because the state is gone after the long wait. Active
        // with a scale above 1 means the button was caught while swelling in; inactive means it
        // had not come yet.
        var caught = (host._closeBttn.Node.ActiveSelf, host._closeImage.Node.LocalScale.X > 1);
        // Long enough for a closing countdown that was left running to take the scene away while
        // the package still waits to be torn.
        game.Wait(seconds: 12);

        Assert.Equal("WinStage", game.SceneName);
        Assert.False(host._closeBttn.interactable);
        TearThePackage(game);
        // One sticker from the first package and one from the package that the video paid for.
        Assert.True(game.WaitUntil(() => Saves.StickerCount(VehicleType.Tractor) == 2, seconds: 5));
        Assert.Equal("WinStage", game.SceneName);

        // Where the pay caught the close button: a button that had come all the way in would be shown at its own size.
        Assert.Equal((isComingIn, isComingIn), caught);
    }

    // Nothing further comes of a book that has no opening, so it has no sticker to wait for; yet it is shown.
    [Fact]
    public void A_book_without_an_opening_is_shown_and_is_not_left_opening()
    {
        using var game = TestGame.InEmptyLobby();
        var host = Templates.Instantiate(StickerBookManager.Key).Require<StickerBookManager>();
        var book = host._stickerBookController;
        // Emptied before the book is told to open, so PlayBookAnimationMenu finds no animation
        // whose end could finish the opening.
        book._startAnimations.Clear();

        host.PlayBookAnimationMenu();
        game.Wait(seconds: 1);

        Assert.Equal((true, false), (book._skeletonAnimation.Node.ActiveSelf, book._isOpening));
    }

    // A reward button locks the book until the video answers, and without an ad service no answer would ever come.
    [Fact]
    public void A_book_without_an_ad_service_offers_no_videos()
    {
        using var game = Saves.InLobby(
            () =>
            {
                Saves.Returning();
                // Registered along with the save, because by the time InLobby returns the lobby
                // has long been running.
                Templates.Register(AdsManager.TemplateKey, _ => throw new AssetException("The ad service is broken."));
            },
            remoteConfig: RewardedStickers);
        var book = OpenBook(game);

        Assert.NotEmpty(SceneManager.FindAll<StickerPlace>());
        // The remote config does switch the videos on, so the missing buttons are due to the
        // missing ad service. The places above prove that the page itself was built.
        Assert.Empty(SceneManager.FindAll<AdRewardButton>());
        Assert.True(book.CanSwitchPages);
    }

    [Fact]
    public void A_new_sticker_lands_straight_in_its_place()
    {
        using var game = TestGame.InScene("WinStage", VehicleType.Tractor, arrange: Saves.AtTheWinScreen);
        TearThePackage(game);

        // The resting sorting order marks a sticker that has landed; while there is no sticker
        // yet, the pattern simply does not match and the wait goes on.
        Assert.True(game.WaitUntil(() => SceneManager.Find<Sticker>() is { SpriteRenderer.SortingOrder: Sticker.RestingOrder }));
        var sticker = game.Find<Sticker>();
        Assert.Equal(0, sticker.Node.LocalRotation, precision: 3);
        // The parent is the place, so a sticker that has landed straight lies on its parent's
        // position without any turn.
        Assert.True(Vector2.Distance(sticker.Node.Parent!.Position, sticker.Node.Position) < 0.001f);
    }

    [Fact]
    public void A_video_that_closes_after_paying_leaves_one_package_over_a_still_book()
    {
        using var game = Saves.InLobby(() => Saves.Returning(), """{"ads": "placeholder"}""", RewardedStickers);
        var book = OpenBook(game);

        game.Tap(SceneManager.FindAll<StickerPlace>()[2]);
        Assert.True(game.WaitUntil(game.Shows<StickerPackageController>));
        // Gives the video time to close after it has paid, the moment at which a second package or
        // an unlocked book could appear.
        game.Wait(seconds: 2);

        Assert.Single(SceneManager.FindAll<StickerPackageController>());
        // The package has not been torn yet, so the pages must stay locked even though the video
        // is over.
        Assert.False(book.CanSwitchPages);
        // Each event comes once, and the payment comes before the close.
        Assert.Equal(
            ["AD_Rewarded_UserEarnedReward", "AD_Rewarded_Close"],
            game.Events.Select(each => each.Name).Where(name => name is "AD_Rewarded_UserEarnedReward" or "AD_Rewarded_Close"));
    }

    /// <summary>
    /// Starts at the win screen with the tractor finished and videos switched on; settings decide
    /// whether an ad can be shown.
    /// </summary>
    private static TestGame InWinStage(string? settings) => TestGame.Start(
        new RunOptions { Scene = "WinStage", Vehicle = VehicleType.Tractor, Arrange = Saves.AtTheWinScreen }, settings, RewardedStickers);

    /// <summary>
    /// Plays on until the package is there, then pulls from just inside its left edge to beyond its
    /// right edge in one move, which meets the rule that a pull begins on the package and goes to
    /// the right.
    /// </summary>
    private static void TearThePackage(TestGame game)
    {
        var tear = game.PlayUntil<StickerPackageController>()._boxCollider2D.Bounds;
        game.Drag(tear.PointAt(new Vector2(0.05f, 0.5f)), tear.PointAt(new Vector2(1.2f, 0.5f)));
    }

    // By default the tap lands half a second after the book has opened, before its close button has come.
    private static StickerBookManager TapARewardButtonAsTheCloseButtonComes(TestGame game, float seconds = 0.5f)
    {
        TearThePackage(game);
        var tabs = game.Find<StickerBookController>()._stickerButtons;
        // The tractor's tab is selected as the opening ends, which makes it the mark from which
        // the delay before the tap is counted.
        Assert.True(game.WaitUntil(() => tabs.Exists(tab => tab.VehicleType == VehicleType.Tractor && tab.IsSelected)));
        game.Wait(seconds);
        game.Tap(SceneManager.FindAll<AdRewardButton>()[0]);
        return game.Find<StickerBookManager>();
    }

    private static StickerBookController OpenBook(TestGame game)
    {
        game.Tap("Stickers");
        // Waits until the close button takes taps, so callers get a book that has finished
        // opening. A missing button or component gives null, which does not match and keeps the
        // wait going.
        Assert.True(game.WaitUntil(() => Spot.Find("Close")?.Get<ClickInputButton>() is { interactable: true }));
        return game.Find<StickerBookController>();
    }
}
