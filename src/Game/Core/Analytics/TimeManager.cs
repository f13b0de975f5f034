/*
 * Adds up play time, counts sessions and logs play-time marks, with one instance kept across
 * scenes. Start loads the saved values, opens a new session and subscribes to the scene and
 * Firebase events; until it has run, focus changes are ignored. Time counts only while the app has
 * focus and the last loaded scene is not on the stop list. OnFocus and OnSceneChanged both go
 * through TimeSliceCount, which pauses, resumes or arms the delay to the pending mark, and each
 * mark reached arms the next. The values are saved when focus is lost and when the component is
 * destroyed.
 */
namespace VORN.Helpers;

/// <summary>Counts play time and sessions, and reports the marks of 3, 5, 10, 15 and more minutes of play.</summary>
public sealed class TimeManager : Component
{
    public const string TemplateKey = "TimeManager";
    public const string TOTAL_GAME_TIME_KEY = "total_game_time";
    public const string SLICE_GAME_TIME_KEY = "slice_game_time";
    public const string CONV_SESSION_N_KEY = "conv_session_n";

    private const float FirstMark = 180;
    private const float SecondMark = 300;
    private const float MarkInterval = 300;
    private const float FreezeStartMinutes = 0.5f;

    private static readonly TimeSpan NewSessionAfter = TimeSpan.FromMinutes(30);
    private static readonly string[] _levelStopCountTime = ["SplashScreen", "ParentScreen", "LoaderScreen", "PrivacyPolicyScreen"];

    private bool _isAppFocused = true;
    /// <summary>
    /// Stays false until the first scene event arrives, so no time is counted before that.
    /// </summary>
    private bool _isNeedTimeCount;
    /// <summary>
    /// Set at the end of Start, which a duplicate never reaches; OnDestroy relies on this to tell
    /// the two apart.
    /// </summary>
    private bool _scriptLoaded;
    private DateTime _focusDateTime;
    private Tween? _tweenTimeSlice;
    private Tween? _tweenFreezeTimeCounter;
    private float _deltaTime;
    private int _session;
    private float _totalGameTime;
    private float _userVirualCallCurrentFreezeTime = FreezeStartMinutes;
    private float _userVirualCallTotalFreezeTime;

    /// <summary>The last mark sent until one is armed; from then on, the pending mark.</summary>
    private float _sliceGameTime;

    public enum ConvFun
    {
        Bronze,
        Silver,
        Gold,
    }

    public static TimeManager? Instance => Ambient.State<State>().Instance;

    /// <summary>
    /// The setter saves at once, so the session number survives even if the app is killed before
    /// the other values are stored.
    /// </summary>
    public int Session
    {
        get => _session;
        set
        {
            _session = value;
            VornPlayerPrefs.SetInt(CONV_SESSION_N_KEY, value);
        }
    }

    /// <summary>
    /// Setting this changes memory only; SaveTimeValues stores it later.
    /// </summary>
    public float TotalGameTime
    {
        get => _totalGameTime;
        set => _totalGameTime = value;
    }

    private bool IsCounting => _isAppFocused && _isNeedTimeCount;

    /// <summary>The minutes to the idle counter's next report, after so many minutes in all.</summary>
    public static float GetNextTimerDelay(float totalMinutes) => totalMinutes switch
    {
        < 1 => 0.5f,
        < 5 => 1,
        _ => 5,
    };

    /// <summary>Reports idle time at growing intervals, for ever. The game does not start it.</summary>
    public void CountFreezeTime()
    {
        // The first call reports 0.5 at once, without a wait. The reported totals then run 0.5, 1,
        // 2, 3, 4, 5, 10, 15, because the delay is 0.5 minutes at a total of 0.5, 1 minute from 1,
        // and 5 minutes from 5.
        _userVirualCallTotalFreezeTime += _userVirualCallCurrentFreezeTime;
        FirebaseUtility.Log(FormattableString.Invariant($"Conv_UserPlay_Freeze_{_userVirualCallTotalFreezeTime}"));
        _userVirualCallCurrentFreezeTime = GetNextTimerDelay(_userVirualCallTotalFreezeTime);
        _tweenFreezeTimeCounter = Tween.Delay(this, _userVirualCallCurrentFreezeTime * TimeSpan.SecondsPerMinute, CountFreezeTime);
    }

    public void InitTimeAndSessionsValues() => Session++;

    /// <summary>
    /// The mark before the pending one. Before a mark is armed the loaded mark stands in for the pending one, so the mark before it
    /// is saved and sent again in the next run.
    /// </summary>
    public float GetSendedTimeSlice() => _sliceGameTime - _sliceGameTime switch
    {
        0 => 0,
        FirstMark => FirstMark,
        SecondMark => SecondMark - FirstMark,
        _ => MarkInterval,
    };

    /// <summary>
    /// Moves the mark through 0, 180, 300, 600, 900 seconds and so on. The marks are whole numbers,
    /// so matching a float against the constants is exact.
    /// </summary>
    public void SetNextTimeSlice() => _sliceGameTime += _sliceGameTime switch
    {
        0 => FirstMark,
        FirstMark => SecondMark - FirstMark,
        _ => MarkInterval,
    };

    /// <summary>The play time between the pending mark and the one before it.</summary>
    public float GetNextSliceTimeDelta() => _sliceGameTime switch
    {
        FirstMark => FirstMark,
        SecondMark => SecondMark - FirstMark,
        > SecondMark => MarkInterval,
        _ => 0,
    };

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        // A second instance leaves before it subscribes or raises the session number, so one
        // launch counts as one session.
        if (Instance.IsAlive())
        {
            Destroy();
            return;
        }

        Ambient.State<State>().Instance = this;
        Ambient.Service<IDevice>().KeepScreenOn = true;
        // Gives OnFocus a time to measure from if focus is reported before it has ever been lost.
        _focusDateTime = Time.WallClock;
        FirebaseUtility.OnFirebaseItialized += SendSessionToFirebase;
        SceneManager.SceneLoaded += OnSceneChanged;

        _totalGameTime = VornPlayerPrefs.GetFloat(TOTAL_GAME_TIME_KEY);
        _sliceGameTime = VornPlayerPrefs.GetFloat(SLICE_GAME_TIME_KEY);
        // A saved 4 becomes 5 and a negative value becomes 1. The upper bound leaves room for the
        // addition, so it cannot overflow.
        Session = Math.Clamp(VornPlayerPrefs.GetInt(CONV_SESSION_N_KEY), 0, int.MaxValue - 1) + 1;
        _scriptLoaded = true;
    }

    protected override void LateUpdate()
    {
        if (IsCounting)
        {
            _deltaTime = Time.Delta;
            _totalGameTime += _deltaTime;
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!_scriptLoaded)
        {
            return;
        }

        if (!hasFocus)
        {
            _focusDateTime = Time.WallClock;
            SaveTimeValues();
        }
        else if (Time.WallClock - _focusDateTime >= NewSessionAfter)
        {
            Session++;
            SendSessionToFirebase();
        }

        // Must be set before TimeSliceCount, which reads it through IsCounting.
        _isAppFocused = hasFocus;
        TimeSliceCount();
    }

    protected override void OnDestroy()
    {
        // A discarded duplicate has nothing to unsubscribe, and its zero totals must not overwrite
        // the saved ones.
        if (_scriptLoaded)
        {
            FirebaseUtility.OnFirebaseItialized -= SendSessionToFirebase;
            SceneManager.SceneLoaded -= OnSceneChanged;
            SaveTimeValues();
        }
    }

    private void OnSceneChanged(string sceneName)
    {
        _isNeedTimeCount = !_levelStopCountTime.Contains(sceneName, StringComparer.OrdinalIgnoreCase);
        TimeSliceCount();
    }

    private void TimeSliceCount()
    {
        if (!IsCounting)
        {
            _tweenTimeSlice?.Pause();
        }
        else if (_tweenTimeSlice.IsRunning())
        {
            // Resuming keeps the rest of the current delay; arming here would push the pending
            // mark one step further.
            _tweenTimeSlice.Play();
        }
        else
        {
            ArmNextMark();
        }
    }

    private void ArmNextMark()
    {
        // The mark moves first because the delay is worked out from the new mark: a loaded 300
        // becomes 600, and the wait is 300 seconds.
        SetNextTimeSlice();
        _tweenTimeSlice = Tween.Delay(this, GetNextSliceTimeDelta(), OnMarkReached);
    }

    private void OnMarkReached()
    {
        // Logged in minutes, so 180 gives Conv_TimeSlice_3. This has to come before arming, which
        // replaces the mark.
        FirebaseUtility.Log(FormattableString.Invariant($"Conv_TimeSlice_{_sliceGameTime / (double)TimeSpan.SecondsPerMinute}"));
        ArmNextMark();
    }

    private void SendSessionToFirebase() => FirebaseUtility.Log($"Conv_Session_{Session}");

    private void SaveTimeValues()
    {
        VornPlayerPrefs.SetFloat(TOTAL_GAME_TIME_KEY, _totalGameTime);
        // Stores the mark before the pending one, since the next run steps forward when it arms: a
        // pending 600 is saved as 300 and becomes 600 again, with the full 300 seconds to wait.
        VornPlayerPrefs.SetFloat(SLICE_GAME_TIME_KEY, GetSendedTimeSlice());
    }

    private sealed class State
    {
        public TimeManager? Instance;
    }
}
