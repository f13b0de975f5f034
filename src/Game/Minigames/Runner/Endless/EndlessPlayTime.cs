namespace VORN.Helpers;

/// <summary>Reports how long an endless run lasts, and the milestones of all the minutes that one vehicle has been driven.</summary>
internal sealed class EndlessPlayTime(Component owner)
{
    private const int StepMinutes = 5;
    private const int LastStepReported = 30;
    private const int LongRunMinutes = 45;
    private const float SecondsPerMinute = 60;
    private static readonly int[] Milestones = [5, 10, 15, 20, 25, 30, 45, 60, 90];

    private readonly int _level = MashinesSave.CurrentVehicleIndex + 1;
    private readonly List<Timer> _milestoneTimers = [];
    private Timer? _stepTimer;
    private int _playTimeCounter;
    private int _globalPlayTime;

    // The misspelling is in saved games.
    private string SaveKey => $"Conv_InfitinyCasualG_{_level}GlobalTime";

    public void Start()
    {
        CountPlayTime();
        _globalPlayTime = VornPlayerPrefs.GetInt(SaveKey, 0);
        foreach (var milestone in Milestones.Where(minutes => minutes > _globalPlayTime))
        {
            _milestoneTimers.Add(owner.After((milestone - _globalPlayTime) * SecondsPerMinute, SendGlobalTime));
        }
    }

    public void StopAndReport()
    {
        _stepTimer?.Cancel();
        _milestoneTimers.ForEach(timer => timer.Cancel());
        Report(_playTimeCounter switch
        {
            <= LastStepReported => $"Time_{_playTimeCounter}_{_playTimeCounter + StepMinutes}",
            < LongRunMinutes => "Time_30_45",
            _ => "Time_45p",
        });
    }

    private void CountPlayTime() => _stepTimer = owner.After(StepMinutes * SecondsPerMinute, () =>
    {
        _playTimeCounter += StepMinutes;
        CountPlayTime();
    });

    private void SendGlobalTime()
    {
        _globalPlayTime = Milestones[Math.Min(Array.IndexOf(Milestones, _globalPlayTime) + 1, Milestones.Length - 1)];
        Report($"GTime_{_globalPlayTime}");
        VornPlayerPrefs.SetInt(SaveKey, _globalPlayTime);
        VornPlayerPrefs.SaveImmediately();
    }

    private void Report(string what) => FirebaseUtility.Log($"Conv_Level_{_level}_InfinCasual_{what}");
}
