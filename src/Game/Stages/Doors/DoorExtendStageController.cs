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
    private ABaseStageController? _spawnedController;

    /// <summary>The door being played.</summary>
    public ABaseStageController? SpawnedController => _spawnedController;

    /// <summary>Chooses the door, builds it and begins it at once: its own start comes after, before its first frame.</summary>
    public override void BeginStage()
    {
        _prefabIndex = _debug ? _debugPrefabIndex : SetAvailablePrefabIndex();
        _spawnedController = Node.Build(() => _controllerPrefabList[_prefabIndex].Build(_rootTranform));
        _spawnedController.BeginStage();
        _spawnedController.StageChanged += CheckStageCompleted;
    }

    public override void OnDragBegin(CustomPointerInput input) => _spawnedController?.OnDragBegin(input);

    public override void OnPointerDraggin(CustomPointerInput input) => _spawnedController?.OnPointerDraggin(input);

    public override void OnDragEnd(CustomPointerInput input) => _spawnedController?.OnDragEnd(input);

    public override void OnCanceled(CustomPointerInput input) => _spawnedController?.OnCanceled(input);

    public override void OnTap(Vector2 pointerPosition) => _spawnedController?.OnTap(pointerPosition);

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
