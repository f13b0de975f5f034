/*
 * Drives a bare stage, the tutorial hints, voice-line waits and the variant picker inside a
 * headless game, then checks the logged events, the static TutorialController or the saved
 * preferences. xUnit makes a new instance of the class for every case, so no case sees another's
 * workbench, and Dispose closes it. Stage tests go through the workbench's Begin and Finish, while
 * the hint tests call TutorialController directly and let game time run with Wait or WaitUntil.
 * The picker tests pass state from one PlayedVariants to the next through VornPlayerPrefs alone.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class StageFrameworkTests : IDisposable
{
    private readonly Workbench _bench = new();

    private TestGame Game => _bench.Game;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// S begins the stage and F finishes it. In the last row the third S logs Repeat_Start, the
    /// fourth logs nothing because the play before it was never finished, and the closing F logs a
    /// single Repeat_Finish.
    /// </summary>
    [Theory]
    [InlineData("S F", "First_Start First_Finish")]
    [InlineData("S S F", "First_Start First_Finish")]
    [InlineData("S F S F S", "First_Start First_Finish Repeat_Start Repeat_Finish Repeat_Start")]
    [InlineData("S F S F S S F", "First_Start First_Finish Repeat_Start Repeat_Finish Repeat_Start Repeat_Finish")]
    public void Conversions_tell_the_first_play_from_repeats_and_pass_over_abandoned_ones(string startsAndFinishes, string events)
    {
        foreach (string step in startsAndFinishes.Split(' '))
        {
            (step == "S" ? (Action)_bench.Begin : _bench.Stage.Finish)();
        }

        // Other events are logged too, such as MH_Bare_Start, so the prefix picks out the
        // conversions, and cutting it off leaves names like First_Start in logged order.
        const string Prefix = "Conv_MH_Bare_";
        Assert.Equal(events.Split(' '), Game.Events.Where(each => each.Name.StartsWith(Prefix)).Select(each => each.Name[Prefix.Length..]));
    }

    [Fact]
    public void A_stage_finishes_once_and_reports_its_start_once_for_a_saved_stage()
    {
        _bench.Begin();
        _bench.Begin();
        _bench.Stage.Finish();
        _bench.Stage.Finish();

        // Begin wires the stage on both calls, so a doubled subscription would show here as two
        // stage changes.
        Assert.Equal((1, 1, 1), (Game.Count("MH_Bare_Start"), Game.Count("MH_Bare_Finish"), _bench.StageChanges));
    }

    [Fact]
    public void The_hint_shows_at_once_the_first_time_later_only_when_idle_and_never_after_the_finish()
    {
        _bench.Begin();
        _bench.Stage.ShowHintByTheRule();
        Assert.True(TutorialController.IsToturialActive());
        _bench.Stage.Finish();
        Assert.False(TutorialController.IsToturialActive());

        // On the second play the hint has to stay away for 4.9 seconds and appear within the next
        // 0.2, which puts the idle delay at about five seconds.
        _bench.Begin();
        _bench.Stage.ShowHintByTheRule();
        Assert.False(Game.WaitUntil(TutorialController.IsToturialActive, 4.9f));
        Assert.True(Game.WaitUntil(TutorialController.IsToturialActive, 0.2f));

        // The hint is taken down and asked for anew, so one is pending when the stage finishes.
        // Six seconds outlast the delay and would reveal it if it survived.
        TutorialController.RemoveTutorial();
        _bench.Stage.ShowHintByTheRule();
        _bench.Stage.Finish();
        Assert.False(Game.WaitUntil(TutorialController.IsToturialActive, 6));
    }

    /// <summary>A stage may be done as it begins, when there is nothing left to do: wired only after it had begun, it would hold the mini-game for ever.</summary>
    [Fact]
    public void A_mini_game_stage_done_as_it_begins_still_hands_on_to_the_next()
    {
        var root = new Node("Minigame").Add(new RepairMinigameManager());
        var first = new Node("Done").Add(new DoneAsItBegins());
        // The workbench stage is not begun by the test, so it can be running at the end only if
        // the manager moved on to it.
        root._stages = [first, _bench.Stage];

        root.StartGameplay();

        Assert.Equal((false, true), (first.IsRunning, _bench.Stage.IsRunning));
        Assert.Same(_bench.Stage, root.CurrentStage);
    }

    [Fact]
    public void A_drag_hint_reaches_its_target_and_calls_back_after_four_seconds_unless_it_was_removed()
    {
        int calls = 0;
        var target = new Vector2(3, 1);
        TutorialController.ShowDrag(_bench.Stage.Node, target, () => calls++);
        Assert.False(Game.WaitUntil(() => calls > 0, 3.9f));
        // The hand is already on the target before the callback is due.
        Assert.Equal(0, Vector2.Distance(target, TutorialController.Hand!._handTransform.Position), 0.01f);
        Assert.True(Game.WaitUntil(() => calls > 0, 0.2f));

        // The second hint is removed 0.1 seconds before its callback would come, so the shared
        // counter must stay at the 1 left by the first.
        TutorialController.ShowDrag(_bench.Stage.Node, target, () => calls++);
        Game.Wait(3.9f);
        TutorialController.RemoveTutorial();
        Game.Wait(5);

        Assert.Equal(1, calls);
        Assert.False(Game.Shows<TutorialHand>());
    }

    [Fact]
    public void A_drag_hint_points_its_trail_along_the_move_and_leaves_it_out_straight_once_the_hand_stops()
    {
        // An offset of (3, 3) is a move at 45 degrees, the angle expected of the trail halfway
        // through.
        TutorialController.ShowDrag(_bench.Stage.Node, _bench.Stage.Node.Position + new Vector2(3, 3), again: null);
        var tail = TutorialController.Hand!._tail;
        Game.Wait(2);
        Assert.Equal(45, tail.Rotation, 1f);

        Game.Wait(1.3f);
        Assert.Equal((Vector2.One, 0f), (tail.LocalScale, tail.Rotation));
    }

    [Fact]
    public void A_turning_hint_eases_its_moves_as_the_others_do()
    {
        TutorialController.Init([Vector2.Zero, new Vector2(4, 0)], moveTime: 2, Cursor.Rotate, loop: false, restartDelay: 0);
        var hand = TutorialController.Hand!._handTransform;
        var start = hand.Position.X;

        // After 2.5 seconds, longer than moveTime, the hand has covered just three quarters of the
        // way, so the move does not start right at Init.
        Game.Wait(2.5f);
        Assert.Equal(0.75f, (hand.Position.X - start) / (4 - start), 0.05f);
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("is replaced")]
    [InlineData("is refused")]
    public void What_waits_for_a_line_goes_on_once_when_the_line(string fate)
    {
        int calls = 0;
        // Played before the stage's own line this gets that line refused, and played after it
        // takes its place.
        void Interrupt() => AudioUtility.Play("VoiceBrumo_0427", MixerGroup.Voices, priority: VoicePriority.StageStart);
        if (fate == "is refused")
        {
            Interrupt();
        }

        _bench.Stage.SayStartThen(() => calls++);
        if (fate == "is replaced")
        {
            Interrupt();
        }

        // A refused or replaced line lets the waiting action run within 0.2 seconds, while a line
        // left to end holds it back longer. The later check catches a second call when the line
        // would have run out.
        Game.Wait(0.2f);
        Assert.Equal(fate == "ends" ? 0 : 1, calls);
        Game.Wait(6);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// An unreadable record counts as empty. With 0, 1 and 3 played the lowest open easy board, 2,
    /// comes next; with all eight played the draw starts over among 5 to 7, but with three boards
    /// there are none past the easy ones, so it returns to 0.
    /// </summary>
    [Theory]
    [InlineData("", 8, new[] { 0 })]
    [InlineData("not a record", 8, new[] { 0 })]
    [InlineData("""{"innerList":[0,1,3]}""", 8, new[] { 2 })]
    [InlineData("""{"innerList":[0,1,2,3,4,6]}""", 8, new[] { 5, 7 })]
    [InlineData("""{"innerList":[0,1,2,3,4,7,5,6]}""", 8, new[] { 5, 6, 7 })]
    [InlineData("""{"innerList":[0,1,2]}""", 3, new[] { 0 })]
    public void Boards_come_easy_first_and_then_at_random_without_the_easy_ones(string record, int boards, int[] possible)
    {
        VornPlayerPrefs.SetString("Boards", record);
        // Nothing is marked as played, so all forty draws see the same record and together show
        // the whole set of possible boards.
        var draws = Enumerable.Range(0, 40).Select(_ => new PlayedVariants("Boards").NextEasyFirst(boards, leading: 5));
        Assert.Equal(possible, draws.Distinct().Order());
    }

    [Fact]
    public void Drawn_variants_do_not_repeat_until_all_have_been_played()
    {
        List<int> drawn = [];
        for (int visit = 0; visit < 4; visit++)
        {
            var played = new PlayedVariants("Doors");
            drawn.Add(played.Draw(3));
            played.MarkPlayed(drawn[^1]);
        }

        Assert.Equal([0, 1, 2], drawn.Take(3).Order());
        // The fourth draw opens a new round, so the record holds that one number and not the three
        // before it.
        Assert.Equal($$"""{"innerList":[{{drawn[3]}}]}""", VornPlayerPrefs.GetString("Doors"));
    }

    private sealed class DoneAsItBegins : ABaseStageController
    {
        public override void BeginStage()
        {
            // The base goes first so that the stage has begun before it reports its finish, still
            // inside the manager's call.
            base.BeginStage();
            CallStageFinished();
        }

        protected override void IDrop_ToolApplied(Node targetTransform)
        {
        }

        protected override void CheckStageCompleted()
        {
        }
    }
}
