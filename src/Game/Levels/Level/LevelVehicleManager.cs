/*
 * Plays a vehicle's stages by index and requests another scene when the next index has no stage.
 * StartGameplay enters StartStage, and Begin wires the stage so that its end comes back to
 * OnStageChanged, which saves the next index and enters StartStage again. StageIndex,
 * Customization and the home button must be set before StartGameplay. In customization mode the
 * loop does not turn: one stage plays, and its end is only announced through StageChangeAction.
 */
namespace VORN.Helpers;

/// <summary>The root of a vehicle's level object. It runs the stages in turn, saves the progress and leaves at the end.</summary>
public sealed class LevelVehicleManager : Component
{
    public const int CustomizationStage = 4;

    private const string Music = "Vorn_GrocerIo_Music_Awards";
    private const float WideAspect = 1.7f;
    private const float WideGroundHeight = 0.18f;
    private const float NarrowGroundHeight = 0.25f;

    internal VehicleSpineAnimationController _vehicleSpineAnimationController = null!;
    /// <summary>
    /// Keyed by stage index. A missing key is read as the end of the level, so a gap in the indexes
    /// would cut the level short.
    /// </summary>
    internal Dictionary<int, ABaseStageController> _keyStages = [];
    internal Node _carRoot = null!;

    private readonly StageWiring _wiring;
    private Node? buttonHome;

    /// <summary>
    /// Built here because a field initializer cannot refer to an instance method.
    /// </summary>
    public LevelVehicleManager() => _wiring = new StageWiring(OnStageChanged);

    /// <summary>Raised at the end of every stage, before the index advances.</summary>
    public event Action? StageChangeAction;

    /// <summary>Raised with a stage's index just before it begins.</summary>
    public event Action<int>? StageStarting;

    /// <summary>The current vehicle's level in analytics and in stored keys.</summary>
    public static string LevelName => $"Level_{MashinesSave.CurrentVehicleIndex + 1}";

    public int StageIndex { get; set; }

    /// <summary>Plays only the customization stage, and saves no progress: the way into the endless runner.</summary>
    public bool Customization { get; set; }

    public void SetHomeButton(Node? button) => buttonHome = button;

    public bool IsStageExist(int index) => _keyStages.ContainsKey(index);

    public ABaseStageController? GetStageElement(int index) => _keyStages.GetValueOrDefault(index);

    /// <summary>Gives the input to that stage, and to no other.</summary>
    public void AddListenerState(int index) => _wiring.Wire(_keyStages[index]);

    /// <summary>
    /// Throws for an index without a stage, unlike GetStageElement, which returns null.
    /// </summary>
    public void AddListener(int index) => _wiring.AddListener(_keyStages[index]);

    public void RemoveListener(int index) => _wiring.RemoveListener(_keyStages[index]);

    public void RemoveAllListenersState() => _wiring.Unwire();

    public void StartGameplay()
    {
        AudioUtility.Play(Music, MixerGroup.Music, loop: true);
        if (Customization)
        {
            EnableRunnerCustomization();
            return;
        }

        FirebaseAnalyticsNaming.SetLevel(LevelName);
        ConvEventLevelStarted();
        StartStage(StageIndex);
    }

    public void StartStage(int index)
    {
        if (MashinesSave.IsMachineDone(0))
        {
            AdsManager.Instance?.ShowBanner();
        }

        var isGuidedPlay = RemoteConfig.AppSettings.appABTestSettings.isActive && FirstPlay.IsRunning;
        // Outside a guided play the button shows for stages 0 to 3 and is hidden from the
        // customization stage on.
        buttonHome?.SetActive(!isGuidedPlay && index < CustomizationStage);
        if (IsStageExist(index))
        {
            Begin(index);
            return;
        }

        // Reached when the index has run past the last stage, for example 5 after stages 0 to 4. A
        // vehicle whose casual drive is not yet done goes to that drive, any other to the win
        // stage.
        _vehicleSpineAnimationController.LoadCustomization();
        var hasDriven = MashinesSave.GetMachineCasualDone(MashinesSave.CurrentVehicleIndex);
        GameProvider.Request(hasDriven ? SceneLoadType.WinStage : SceneLoadType.Casual);
    }

    public void OnStageChanged()
    {
        StageChangeAction?.Invoke();
        if (!Customization)
        {
            // The index is raised before it is stored: the end of stage 2 saves 3, so a player who
            // quits during stage 3 comes back to stage 3.
            MashinesSave.SetMachineStageProgress(MashinesSave.CurrentVehicleIndex, ++StageIndex);
            VornPlayerPrefs.SaveImmediately();
            StartStage(StageIndex);
        }
    }

    protected override void Start()
    {
        // An aspect of 1.78 puts the ground at 0.18 of the parent's height, and 1.33 puts it at
        // 0.25. Both anchors get that height and the offsets are cleared, so the root sits exactly
        // on the line.
        var ground = Screen.Aspect > WideAspect ? WideGroundHeight : NarrowGroundHeight;
        (_carRoot.AnchorMin, _carRoot.AnchorMax) = (_carRoot.AnchorMin.WithY(ground), _carRoot.AnchorMax.WithY(ground));
        (_carRoot.OffsetMin, _carRoot.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        Init();
    }

    protected override void OnDestroy() => RemoveAllListenersState();

    private static void ConvEventLevelStarted() => new ConversionFlags("Conv_" + LevelName, LevelName).Started();

    private void Init()
    {
        foreach (var stage in _keyStages.Values)
        {
            stage.Node.SetActive(true);
            stage.SetVehicleAnimationRef(_vehicleSpineAnimationController);
        }
    }

    /// <summary>
    /// Goes round StartStage, so neither the banner nor a change of scene comes into play; the
    /// customization stage must be in _keyStages.
    /// </summary>
    private void EnableRunnerCustomization()
    {
        Begin(CustomizationStage);
        buttonHome?.SetActive(false);
    }

    private void Begin(int index)
    {
        StageStarting?.Invoke(index);
        // The wiring comes before BeginStage, so that a stage that ends at once is still heard.
        AddListenerState(index);
        _keyStages[index].BeginStage();
    }
}
