/*
 * Checks tweens and sequences by stepping a test engine and comparing positions, or the order in
 * which callbacks were heard. MoveX gives linear moves of the shared node, so an expected position
 * follows directly from the elapsed time, and Note makes callbacks that append a name to _calls.
 * The engine is created by a field initializer and so exists before the constructor makes the
 * node.
 */
namespace Brumo.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = new Node("Subject");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_tween_of_a_sequence_starts_from_where_the_one_before_ended_however_long_the_frame()
    {
        // The later move is inserted first, so the order of the calls cannot stand in for the
        // order in time.
        new Sequence(_node).Insert(1, MoveX(20, 1)).Insert(0, MoveX(10, 1));

        // This odd first frame makes a later one straddle the change at 1 s. The first move must
        // still reach 10 before the second reads its start: at 1.51 s the position is 15.1.
        _game.Engine.Step(0.01f);
        _game.Run(1.49f);

        Assert.Equal(15, _node.Position.X, 0.2f);
    }

    [Fact]
    public void Append_follows_the_latest_end_and_join_and_prepend_shift_as_expected()
    {
        var sequence = new Sequence(_node)
            .Append(MoveX(1, 1).OnComplete(Note("short")))
            .Join(_node.TweenScale(2, 2).OnComplete(Note("long")))
            .AppendCallback(Note("appended"))
            .InsertCallback(0.5f, Note("inserted"))
            .PrependInterval(1)
            .SetDelay(0.5f)
            .OnComplete(Note("done"));
        // The callback is appended at 2 s, after the longer tween. The interval moves everything
        // by 1 s and the delay adds 0.5 s: 2 + 1 + 0.5 = 3.5.
        Assert.Equal(3.5f, sequence.Duration);

        // In game time "inserted" is due at 0.5 + 1 + 0.5 = 2 s, just after this run; the next run
        // ends at 3.6 s, just past the end.
        _game.Run(1.9f);
        Assert.Empty(_calls);
        _game.Run(1.7f);

        Assert.Equal(["inserted", "short", "long", "appended", "done"], _calls);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_placed_wins()
    {
        new Sequence(_node).Append(MoveX(10, 1)).Join(MoveX(-10, 1));
        _game.Run(1);
        Assert.Equal(-10, _node.Position.X);
    }

    [Theory]
    [InlineData(LoopType.Restart, false, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, false, 7.5f, 0)]
    [InlineData(LoopType.Incremental, false, 12.5f, 20)]
    [InlineData(LoopType.Restart, true, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, true, 7.5f, 0)]
    public void A_second_pass_restarts_goes_back_or_goes_on(LoopType type, bool asSequence, float afterAQuarter, float atTheEnd)
    {
        // Two halves of 5 units in 0.5 s each move exactly like the single tween, so both forms
        // share the expected values.
        var tween = asSequence ? new Sequence(_node).Append(MoveX(5, 0.5f)).Append(MoveX(10, 0.5f)) : MoveX(10, 1);
        tween.SetLoops(2, type);

        // 75 frames are 1.25 s, a quarter into the second pass: 2.5 from the start again, 7.5 on
        // the way back, or 12.5 when the pass adds to the first.
        _game.Step(75);
        Assert.Equal(afterAQuarter, _node.Position.X, 0.01f);
        _game.Step(45);

        Assert.Equal(atTheEnd, _node.Position.X);
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(LoopType.Restart, 4)]
    [InlineData(LoopType.Yoyo, 2)]
    public void An_endless_sequence_runs_its_callbacks_on_every_forward_pass(LoopType type, int calls)
    {
        // The callback sits at 0.5 s of a 1 s pass. Restart reaches it at 0.5, 1.5, 2.5 and 3.5 s;
        // Yoyo runs backward in the second and fourth pass, which leaves 0.5 and 2.5 s.
        new Sequence(_node).AppendInterval(0.5f).AppendCallback(Note("tick")).AppendInterval(0.5f).SetLoops(Tween.Endless, type);
        _game.Run(3.9f);
        Assert.Equal(calls, _calls.Count);
    }

    [Fact]
    public void Kill_runs_nothing_and_complete_runs_only_the_completion_at_once()
    {
        MoveX(1, 1).OnComplete(Note("killed")).Kill();
        var sequence = new Sequence(_node).Append(MoveX(7, 1)).AppendCallback(Note("inner"));
        sequence.OnComplete(() => _calls.Add($"active: {sequence.IsActive}"));

        // Jumps to the end value without running the inner callback. The tween is already inactive
        // when its completion handler runs, and the second call does nothing.
        sequence.Complete();
        sequence.Complete();
        Assert.Equal(7, _node.Position.X);
        _game.Run(2);

        Assert.Equal(["active: False"], _calls);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_stops_there()
    {
        var sequence = new Sequence(_node);
        // All three callbacks are due at time 0, so the kill has to take effect in the middle of a
        // single update.
        sequence.AppendCallback(sequence.Kill).AppendCallback(Note("later")).OnComplete(Note("done"));
        _game.Step(2);
        Assert.Empty(_calls);
    }

    [Fact]
    public void An_empty_sequence_completes_on_the_next_update()
    {
        new Sequence(_node).OnComplete(Note("done"));
        // Completion waits for an update, which leaves time to attach OnComplete after the
        // constructor.
        Assert.Empty(_calls);
        _game.Step();
        Assert.Single(_calls);
    }

    [Fact]
    public void Tweens_go_on_while_their_owner_is_inactive_and_die_silently_with_it()
    {
        _node.SetActive(false);
        Tween.Delay(_node, 0.5f, Note("early"));
        Tween late = Tween.Delay(_node, 2, Note("late"));
        // With no owner there is no node whose destruction could end this tween.
        Tween.Delay(null, 2, Note("ownerless"));

        _game.Run(1);
        _node.Destroy();
        _game.Run(2);

        Assert.Equal(["early", "ownerless"], _calls);
        Assert.False(late.IsActive);
    }

    [Fact]
    public void Pausing_and_the_time_scale_hold_a_tween_but_not_an_unscaled_one()
    {
        // Being unscaled, this tween would run despite the zero time scale, so only Pause can be
        // holding it.
        var paused = Tween.Delay(_node, 1, Note("paused")).SetUnscaled();
        paused.Pause();
        Tween.Delay(_node, 1, Note("scaled"));
        Tween.Delay(_node, 1, Note("unscaled")).SetUnscaled();
        Time.Scale = 0;

        _game.Run(2);

        Assert.Equal(["unscaled"], _calls);
        Assert.True(paused is { IsActive: true, IsPlaying: false });
    }

    [Fact]
    public void An_await_resumes_on_completion_and_never_after_a_kill()
    {
        async Task Await(Tween tween) => await tween;
        var finished = Await(Tween.Delay(null, 0.5f, null));
        var killed = Await(MoveX(1, 0.5f));

        // Ends the move, which belongs to the node, but not the delay, which has no owner. Code
        // after an await on a killed tween does not run, and its task stays pending.
        _node.KillTweens();
        _game.Run(1);

        Assert.True(finished.IsCompleted);
        Assert.False(killed.IsCompleted);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_plays_on()
    {
        new Sequence(_node).AppendCallback(() => throw new InvalidOperationException("broken")).OnComplete(Note("done"));
        _game.Step();
        Assert.Contains("broken", Assert.Single(_game.Errors));
        Assert.Single(_calls);
    }

    [Fact]
    public void Rotations_take_the_short_way_jumps_arc_and_paths_keep_an_even_pace()
    {
        Node turner = new("Turner") { Rotation = 270 };
        Node walker = new("Walker");
        turner.TweenRotation(0, 1).SetEase(Ease.Linear);
        _node.TweenJump(new Vector2(4, 0), power: 2, 1);
        walker.TweenPath([new(1, 0), new(1, 3)], 1).SetEase(Ease.Linear);

        _game.Step(30);

        // From 270 to 0 the short way is 90 degrees forward through 360, so halfway is 315; the
        // long way would give 135.
        Assert.Equal(315, turner.Rotation, 0.1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 2), _node.Position), 0.01f);
        // The path is 1 + 3 = 4 units long, so half the time covers 2: one to the corner and one
        // up. Equal time per segment would still be at the corner.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), walker.Position), 0.01f);
    }

    private Tween MoveX(float x, float seconds) => _node.TweenX(x, seconds).SetEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
