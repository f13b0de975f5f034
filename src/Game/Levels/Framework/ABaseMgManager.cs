namespace VORN.Helpers;

/// <summary>The root of a mini-game: plays its stages in order, books the mini-game as done and goes back to the level.</summary>
public abstract class ABaseMgManager : Component, IMinigameRoot
{
    internal List<ABaseStageController> _stages = [];

    private readonly StageWiring _wiring;

    /// <summary>The index of the stage wired to the input: one at most.</summary>
    private readonly Queue<int> _queue = new();
    private int _stageIndex;
    private ConversionFlags? _conversions;

    protected ABaseMgManager() => _wiring = new StageWiring(OnStageChanged);

    /// <summary>The last stage is over; the scene has not changed yet.</summary>
    public event Action? CompleteMinigameAction;

    /// <summary>The stage being played; none before the start and after the end.</summary>
    public ABaseStageController? CurrentStage => _wiring.Current;

    /// <summary>The source of the pointer events that the stages receive.</summary>
    public MechanicInputController? InputController => MechanicInputController.Instance;

    public void StartGameplay()
    {
        AdsManager.Instance?.ShowGameplayInterstitial(null);
        AdsManager.Instance?.ShowBanner();
        InitManger();
        StartStage(_stageIndex);
    }

    /// <summary>Gives the input to that stage, and to no other.</summary>
    public void AddStageListener(int index)
    {
        if (_queue.TryPeek(out var wired) && wired == index)
        {
            return;
        }

        _queue.Clear();
        _wiring.Wire(_stages[index]);
        _queue.Enqueue(index);
    }

    public void AddListenerToStageController(int index) => _wiring.AddListener(_stages[index]);

    public void RemoveListenerStageController(int index) => _wiring.RemoveListener(_stages[index]);

    public void RemoveAllStageListeners()
    {
        _wiring.Unwire();
        _queue.Clear();
    }

    protected override void OnDestroy() => RemoveAllStageListeners();

    protected virtual void InitManger()
    {
        FirebaseAnalyticsNaming.SetMinigame(SceneManager.ActiveName);
        LogScreenAndEvent("_Start");
        LoadConEvents();
        ConvEventMgStarted();
    }

    protected virtual void ConvEventMgStarted() => _conversions?.Started();

    protected virtual void ConvEventMgFinished() => _conversions?.Finished();

    private static void LogScreenAndEvent(string suffix)
    {
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log(FirebaseAnalyticsNaming.GetMgName() + suffix);
    }

    private void LoadConEvents() =>
        _conversions = new ConversionFlags("MG_Conv_" + FirebaseAnalyticsNaming.GetAllNames(), FirebaseAnalyticsNaming.GetMgName());

    private void StartStage(int index)
    {
        if (index < _stages.Count)
        {
            AddStageListener(index);
            _stages[index].BeginStage();
        }
        else
        {
            SetMinigameComplete();
        }
    }

    private void OnStageChanged() => StartStage(++_stageIndex);

    private void SetMinigameComplete()
    {
        FirebaseAnalyticsNaming.SetMechanic(null);
        LogScreenAndEvent("_Finish");
        ConvEventMgFinished();
        CompleteMinigameAction?.Invoke();
        MashinesSave.SetCurrentMachineMinigameStatus(true);
        GameProvider.Request(SceneLoadType.Level);
    }
}
