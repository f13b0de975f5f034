/*
 * Drives TimeManager through simulated frames and focus changes, and checks the play-time marks it
 * sends, the times it saves and the sessions it counts. Marks are kept in seconds but named in
 * minutes: 180, 300 and 600 are sent as 3, 5 and 10. A test plants any stored value before
 * StartManager, and enters a scene where it expects marks.
 */
namespace Brumo.Game.Tests;

public sealed class TimeManagerTests : ServicesTest
{
    [Fact]
    public void Marks_count_focused_time_only_and_the_last_one_sent_is_saved()
    {
        StartManager();
        EnterScene();
        Pass(100);
        Test.Engine.SetFocus(false);
        Pass(600);
        Test.Engine.SetFocus(true);
        // 100 and 78 focused seconds make 178, just short of the first mark at 180. Had the 600
        // seconds away counted, marks would have been sent by now.
        Pass(78);
        Assert.Empty(Events);

        // The total reaches 608, past all three marks. Losing focus is what saves the times read
        // below.
        Pass(430);
        Test.Engine.SetFocus(false);
        Assert.Equal(["Conv_TimeSlice_3", "Conv_TimeSlice_5", "Conv_TimeSlice_10"], Events);
        Assert.Equal(600, VornPlayerPrefs.GetFloat(TimeManager.SLICE_GAME_TIME_KEY));
        Assert.Equal(608, VornPlayerPrefs.GetFloat(TimeManager.TOTAL_GAME_TIME_KEY), tolerance: 1);
    }

    [Fact]
    public void A_save_before_anything_is_armed_steps_back_one_mark_so_the_next_run_sends_it_again()
    {
        VornPlayerPrefs.SetFloat(TimeManager.SLICE_GAME_TIME_KEY, 300);
        var firstRun = StartManager();
        // No scene has been entered, so the saved mark of 300 goes back to 180. The next run then
        // needs 120 seconds to reach 300 again, and the 122 passed below are enough.
        Test.Engine.SetFocus(false);
        Assert.Equal(180, VornPlayerPrefs.GetFloat(TimeManager.SLICE_GAME_TIME_KEY));

        Test.Engine.SetFocus(true);
        firstRun.Node.Destroy();
        Test.Step();
        StartManager();
        EnterScene();
        Pass(122);
        Assert.Equal(["Conv_TimeSlice_5"], Events.Where(name => name.StartsWith("Conv_TimeSlice", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_mark_off_the_ladder_is_followed_by_the_usual_step_and_not_snapped_back_onto_it()
    {
        // 100 is not one of the usual marks. The next one comes 300 seconds later, at 400, which
        // is 6.67 minutes; 299 seconds fall short of it and two more cross it.
        VornPlayerPrefs.SetFloat(TimeManager.SLICE_GAME_TIME_KEY, 100);
        StartManager();
        EnterScene();

        Pass(299);
        Assert.DoesNotContain(Events, name => name.StartsWith("Conv_TimeSlice", StringComparison.Ordinal));
        Pass(2);
        Assert.Equal(["Conv_TimeSlice_6.666666666666667"], Events.Where(name => name.StartsWith("Conv_TimeSlice", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A negative count starts again at 1, and the largest integer stays put instead of overflowing
    /// to a negative one.
    /// </summary>
    [Theory]
    [InlineData(-7, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_damaged_session_count_is_kept_in_range(int stored, int session)
    {
        VornPlayerPrefs.SetInt(TimeManager.CONV_SESSION_N_KEY, stored);
        StartManager();

        Assert.Equal(session, VornPlayerPrefs.GetInt(TimeManager.CONV_SESSION_N_KEY));
    }

    [Theory]
    [InlineData(29, 5)]
    [InlineData(31, 6)]
    public void A_start_is_a_session_and_so_is_a_return_after_half_an_hour(int minutesAway, int session)
    {
        // The start alone raises 4 to 5, so 29 minutes away leave 5 and 31 minutes make it 6.
        VornPlayerPrefs.SetInt(TimeManager.CONV_SESSION_N_KEY, 4);
        StartManager();

        Test.Engine.SetFocus(false);
        Pass(minutesAway * 60);
        Test.Engine.SetFocus(true);

        Assert.Equal(session, VornPlayerPrefs.GetInt(TimeManager.CONV_SESSION_N_KEY));
        Assert.Equal(session == 6 ? ["Conv_Session_6"] : [], Events);
    }

    private TimeManager StartManager()
    {
        FirebaseUtility.SetInitialize();
        var manager = new Node("Time").Add(new TimeManager());
        Test.Step();
        return manager;
    }

    private void EnterScene()
    {
        SceneManager.Register("Level", () => { });
        Test.Finish(SceneManager.LoadAsync("Level"));
    }

    private void Pass(int seconds)
    {
        // Time passes in tenths of a second, as frames would bring it, so sums may drift a little;
        // the tests leave a second or more of margin.
        for (var step = 0; step < seconds * 10; step++)
        {
            Test.Engine.Step(0.1f);
        }
    }
}
