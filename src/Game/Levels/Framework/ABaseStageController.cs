using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>
/// The base of every stage. It reports the stage's start and finish, and tells its host when it is over; a subclass adds the mechanic
/// and decides when that is. The files beside this one keep the stage's objects and hand the pointer to them.
/// </summary>
public abstract partial class ABaseStageController : Component, IChangeStages
{
    private const string ClassSuffix = "Controller";

    internal LayerMask _raycastLayerMask = LayerMask.All;
    internal VehicleSpineAnimationController? _vehicleSpineAnimationControllerRef;

    private protected int _dropObjectCount;

    /// <summary>A second counter, for a stage's sound logic.</summary>
    private protected int _dropObjectSoundCount;
    private protected Camera _camera = null!;

    /// <summary>For stages that look up the current vehicle by its place in the play order.</summary>
    private protected VehiclePlayIndex _vehiclesPlayIndexList = null!;

    private ConversionFlags? _conversions;
    private string _sceneNameSufix = "";
    private bool _isFinished;

    /// <summary>The stage is over.</summary>
    public event Action? StageChanged;

    /// <summary>Appended to the mechanic name by stages that play one of several boards.</summary>
    public string SceneNameSufix
    {
        get => _sceneNameSufix;
        set => _sceneNameSufix = value;
    }

    /// <summary>True from <see cref="BeginStage"/> until the stage finishes.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The stage's name in analytics events and stored keys.</summary>
    public string GetMechanicName() => GetType().Name[..^ClassSuffix.Length] + SceneNameSufix;

    public virtual void BeginStage()
    {
        (IsRunning, _isFinished) = (true, false);
        FirebaseAnalyticsNaming.SetMechanic(GetMechanicName());
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        LoadConEvents();
        SendFirebaseStartStage();
        ConvEventMechStarted();
    }

    public void SetVehicleAnimationRef(VehicleSpineAnimationController vehicleSpineAnimationController) =>
        _vehicleSpineAnimationControllerRef = vehicleSpineAnimationController;

    public void SetCamera() => _camera = Camera.Main;

    protected override void Start() => Init();

    protected override void OnDestroy() => TutorialController.RemoveTutorial();

    protected virtual void Init()
    {
        SetCamera();
        _dropObjectCount = 0;
        _vehiclesPlayIndexList = new VehiclePlayIndex();
        SetAllInteractableObjects();
        AddListenersToolApplied();
    }

    /// <summary>Tests whether the stage is done, and if so leads to <see cref="CallStageFinished"/>.</summary>
    protected abstract void CheckStageCompleted();

    /// <summary>Logs the start once for each saved stage: coming back to the same stage sends nothing.</summary>
    protected virtual void SendFirebaseStartStage()
    {
        int vehicle = MashinesSave.CurrentVehicleIndex;
        int progress = MashinesSave.GetMachineStageProgress(vehicle);
        if (progress != MashinesSave.GetMachineStageProgressFirebaseSend(vehicle))
        {
            MashinesSave.SetMachineStageProgressFirebaseSend(vehicle, progress);
            FirebaseUtility.Log(FirebaseAnalyticsNaming.GetMechName() + "_Start");
        }
    }

    protected virtual void ConvEventMechStarted() => _conversions?.Started();

    protected virtual void ConvEventMechFinished() => _conversions?.Finished();

    protected void LoadConEvents() =>
        _conversions = new ConversionFlags("Mech_Conv_" + FirebaseAnalyticsNaming.GetAllNames(), FirebaseAnalyticsNaming.GetMechName());

    protected static void SendFirebaseFinishStage() => FirebaseUtility.Log(FirebaseAnalyticsNaming.GetMechName() + "_Finish");

    /// <summary>Ends the stage, once: reports it, offers the advert slot, and then raises <see cref="StageChanged"/>.</summary>
    protected void CallStageFinished()
    {
        if (!TryFinish())
        {
            return;
        }

        ReportFinish();
        if (FirstPlay.IsRunning || SceneManager.ActiveName == Constants.Scenes.INFINITY_CASUAL)
        {
            RaiseStageChanged(StageChanged);
        }
        else
        {
            // Those who listen as the stage ends are the ones told when the advert is over.
            var listeners = StageChanged;
            AdSlot.OfferThen(() => RaiseStageChanged(listeners));
        }
    }

    /// <summary>Ends the stage, once, without analytics or advert.</summary>
    protected void InvokeStageChanged()
    {
        if (TryFinish())
        {
            RaiseStageChanged(StageChanged);
        }
    }

    private bool TryFinish()
    {
        if (_isFinished)
        {
            return false;
        }

        (IsRunning, _isFinished) = (false, true);
        TutorialController.RemoveTutorial();
        return true;
    }

    private void ReportFinish()
    {
        try
        {
            SendFirebaseFinishStage();
            ConvEventMechFinished();
        }
        catch (Exception exception)
        {
            // Bookkeeping must never keep the child in a finished stage.
            Log.Warning($"Could not report the finish of {GetMechanicName()}: {exception.Message}");
        }
    }

    private static void RaiseStageChanged(Action? listeners)
    {
        // A finger lifted while the advert was up may have armed the hint again.
        TutorialController.RemoveTutorial();
        listeners?.Invoke();
    }
}
