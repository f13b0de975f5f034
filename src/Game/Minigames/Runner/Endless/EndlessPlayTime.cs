/*
 * Keeps two counts during an endless run: its length in 5-minute steps, and the milestones one
 * vehicle reaches across saved runs. Start sets timers on the owner for both. StopAndReport
 * cancels them and logs the run's length, while milestones are logged and saved as they are
 * reached.
 */
namespace VORN.Helpers;

/// <summary>Reports how long an endless run lasts, and the milestones of all the minutes that one vehicle has been driven.</summary>
internal sealed class EndlessPlayTime(Component owner)
{
    private const int StepMinutes = 5;
    private const int LastStepReported = 30;
    private const int LongRunMinutes = 45;
    private const float SecondsPerMinute = 60;
    private static readonly int[] gTime = [5, 10, 15, 20, 25, 30, 45, 60, 90];

    private readonly int _level = MashinesSave.CurrentVehicleIndex + 1;
    private readonly List<Timer> _milestoneTimers = [];
    private Timer? tweenTimeCounter;
    private int playTimeCounter;
    private int globalPlayTime;

    // The misspelling is in saved games.
    private string SaveKey => $"Conv_InfitinyCasualG_{_level}GlobalTime";

    public void Start()
    {
        CountPlayTime();
        CountGlobalTime();
    }

    public void StopAndReport()
    {
        tweenTimeCounter?.Cancel();
        _milestoneTimers.ForEach(timer => timer.Cancel());
        // The counter holds full steps only: 12 minutes of play give 10 and "Time_10_15", 42
        // minutes give 40 and "Time_30_45".
        Report(playTimeCounter switch
        {
            <= LastStepReported => $"Time_{playTimeCounter}_{playTimeCounter + StepMinutes}",
            < LongRunMinutes => "Time_30_45",
            _ => "Time_45p",
        });
    }

    private void CountPlayTime() => tweenTimeCounter = owner.After(StepMinutes * SecondsPerMinute, () =>
    {
        playTimeCounter += StepMinutes;
        CountPlayTime();
    });

    private void CountGlobalTime()
    {
        globalPlayTime = VornPlayerPrefs.GetInt(SaveKey, 0);
        // Counts on from the last milestone saved. With 10 saved, the timer for 15 is set to 5
        // minutes and the one for 20 to 10 minutes.
        foreach (var milestone in gTime.Where(minutes => minutes > globalPlayTime))
        {
            _milestoneTimers.Add(owner.After((milestone - globalPlayTime) * SecondsPerMinute, SendGlobalTime));
        }
    }

    private void SendGlobalTime()
    {
        // Moves one place along the list. With 0 saved, IndexOf gives -1, so the first milestone
        // is 5; from 30 the next is 45.
        globalPlayTime = gTime[Math.Min(Array.IndexOf(gTime, globalPlayTime) + 1, gTime.Length - 1)];
        Report($"GTime_{globalPlayTime}");
        VornPlayerPrefs.SetInt(SaveKey, globalPlayTime);
        VornPlayerPrefs.SaveImmediately();
    }

    private void Report(string what) => FirebaseUtility.Log($"Conv_Level_{_level}_InfinCasual_{what}");
}
