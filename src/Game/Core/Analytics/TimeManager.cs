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

    private static readonly TimeSpan NewSessionAfter = TimeSpan.FromMinutes(30);
    private static readonly string[] _levelStopCountTime = ["SplashScreen", "ParentScreen", "LoaderScreen", "PrivacyPolicyScreen"];

    private bool _isAppFocused = true;
    private bool _isNeedTimeCount;
    private bool _scriptLoaded;
    private DateTime _focusDateTime;
    private Tween? _tweenTimeSlice;

    /// <summary>The last mark sent until one is armed; from then on, the pending mark.</summary>
    private float _sliceGameTime;

    public enum ConvFun
    {
        Bronze,
        Silver,
        Gold,
    }

    public static TimeManager? Instance => Ambient.State<State>().Instance;

    public int Session
    {
        get;
        set
        {
            field = value;
            VornPlayerPrefs.SetInt(CONV_SESSION_N_KEY, value);
        }
    }

    public float TotalGameTime { get; set; }

    private bool IsCounting => _isAppFocused && _isNeedTimeCount;

    /// <summary>The minutes to the idle counter's next report, after so many minutes in all.</summary>
    public static float GetNextTimerDelay(float totalMinutes) => totalMinutes switch
    {
        < 1 => 0.5f,
        < 5 => 1,
        _ => 5,
    };

    /// <summary>Reports idle time at growing intervals, for ever. The game does not start it.</summary>
    public void CountFreezeTime(float totalMinutes = 0)
    {
        FirebaseUtility.Log(FormattableString.Invariant($"Conv_UserPlay_Freeze_{totalMinutes}"));
        var step = GetNextTimerDelay(totalMinutes);
        After(step * TimeSpan.SecondsPerMinute, () => CountFreezeTime(totalMinutes + step));
    }

    public void InitTimeAndSessionsValues() => Session++;

    /// <summary>The last mark that was sent.</summary>
    public float GetSendedTimeSlice() => _tweenTimeSlice is null ? _sliceGameTime : _sliceGameTime - GetNextSliceTimeDelta();

    public void SetNextTimeSlice() => _sliceGameTime = _sliceGameTime switch
    {
        < FirstMark => FirstMark,
        < SecondMark => SecondMark,
        _ => _sliceGameTime + MarkInterval,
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
        if (Instance.IsAlive())
        {
            Destroy();
            return;
        }

        Ambient.State<State>().Instance = this;
        Ambient.Service<IDevice>().KeepScreenOn = true;
        _focusDateTime = Time.WallClock;
        FirebaseUtility.OnFirebaseItialized += SendSessionToFirebase;
        SceneManager.SceneLoaded += OnSceneChanged;

        TotalGameTime = VornPlayerPrefs.GetFloat(TOTAL_GAME_TIME_KEY);
        _sliceGameTime = VornPlayerPrefs.GetFloat(SLICE_GAME_TIME_KEY);
        Session = Math.Clamp(VornPlayerPrefs.GetInt(CONV_SESSION_N_KEY), 0, int.MaxValue - 1) + 1;
        _scriptLoaded = true;
    }

    protected override void LateUpdate()
    {
        if (IsCounting)
        {
            TotalGameTime += Time.Delta;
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

        _isAppFocused = hasFocus;
        TimeSliceCount();
    }

    protected override void OnDestroy()
    {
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
            _tweenTimeSlice.Play();
        }
        else
        {
            ArmNextMark();
        }
    }

    private void ArmNextMark()
    {
        SetNextTimeSlice();
        _tweenTimeSlice = Tween.Delay(this, GetNextSliceTimeDelta(), OnMarkReached);
    }

    private void OnMarkReached()
    {
        FirebaseUtility.Log(FormattableString.Invariant($"Conv_TimeSlice_{_sliceGameTime / (double)TimeSpan.SecondsPerMinute}"));
        ArmNextMark();
    }

    private void SendSessionToFirebase() => FirebaseUtility.Log($"Conv_Session_{Session}");

    private void SaveTimeValues()
    {
        VornPlayerPrefs.SetFloat(TOTAL_GAME_TIME_KEY, TotalGameTime);
        VornPlayerPrefs.SetFloat(SLICE_GAME_TIME_KEY, GetSendedTimeSlice());
    }

    private sealed class State
    {
        public TimeManager? Instance;
    }
}
