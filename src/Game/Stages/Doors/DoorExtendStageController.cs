using VORN.Helpers.Input;
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>
/// Plays one of several kinds of door, and none twice until all have been played. Voice, hints and analytics are the door's own.
/// </summary>
public class DoorExtendStageController : ABaseStageController
{
    private const string GuidedMechanic = "RotateBolts";

    internal List<StageTemplate> _controllerPrefabList = [];
    internal Node _rootTranform = null!;
    internal ParticleSystem? _finishParticle;

    /// <summary>Plays <see cref="_debugPrefabIndex"/> and remembers nothing.</summary>
    internal bool _debug;
    internal int _debugPrefabIndex;

    private PlayedVariants? _minigameDoneIndexList;
    private int _prefabIndex;

    /// <summary>The door being played.</summary>
    public ABaseStageController? SpawnedController { get; private set; }

    public override void BeginStage() => SpawnedController?.BeginStage();

    public override void OnDragBegin(CustomPointerInput input) => SpawnedController?.OnDragBegin(input);

    public override void OnPointerDraggin(CustomPointerInput input) => SpawnedController?.OnPointerDraggin(input);

    public override void OnDragEnd(CustomPointerInput input) => SpawnedController?.OnDragEnd(input);

    public override void OnCanceled(CustomPointerInput input) => SpawnedController?.OnCanceled(input);

    public override void OnTap(Vector2 pointerPosition) => SpawnedController?.OnTap(pointerPosition);

    // The door is built with the scene, so that it is never seen without its fastenings while the loading screen fades.
    protected override void Init()
    {
        base.Init();
        _prefabIndex = _debug ? _debugPrefabIndex : SetAvailablePrefabIndex();
        SpawnedController = Node.Build(() => _controllerPrefabList[_prefabIndex].Build(_rootTranform));
        SpawnedController.StageChanged += CheckStageCompleted;
    }

    protected override void CheckStageCompleted()
    {
        _finishParticle?.Show();
        _minigameDoneIndexList?.MarkPlayed(_prefabIndex);
        InvokeStageChanged();
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }

    // A new player gets the bolts, which have the most guidance, until they have been undone once.
    private int SetAvailablePrefabIndex()
    {
        _minigameDoneIndexList = new PlayedVariants(SceneManager.ActiveName + "DoorController_Progress");
        bool isNewPlayer = !MashinesSave.IsMachineDone(0) && !VornPlayerPrefs.GetBool(TutorialRule.KeyOf("MH_" + GuidedMechanic), false);
        int guided = _controllerPrefabList.FindIndex(template => template.ClassName.Contains(GuidedMechanic));
        return isNewPlayer && guided >= 0 ? guided : _minigameDoneIndexList.Draw(_controllerPrefabList.Count);
    }
}
