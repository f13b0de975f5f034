namespace VORN.Helpers.TrashPuzzle;

/// <summary>
/// Plays a trash puzzle by itself: the bin comes, the child throws the trash off a surface into it, and then fills the cleaned
/// surface's gaps from a carousel. The full surface books the mini-game as done and goes back to the level.
/// </summary>
public sealed class TrashPuzzleManager : Component
{
    private const float BinSeconds = 1;
    private const float BinGoneY = -600;

    internal Node _controllerParent = null!;

    /// <summary>The template keys of the variants.</summary>
    internal string[] _prefabs = [];
    internal int _prefabIndex;
    internal Node _binTransform = null!;

    private TrashPuzzlePrefabController? _prefabController;
    private CleanableSurface? _clenable;
    private FillableSurface? _fillable;
    private Vector2 _binPosition;

    public TrashPuzzlePrefabController? PrefabController => _prefabController;

    public void SpawnPrefab()
    {
        _prefabController = Templates.Instantiate(_prefabs[_prefabIndex], _controllerParent).Require<TrashPuzzlePrefabController>();
        (_clenable, _fillable) = (_prefabController.cleanable, _prefabController.fillable);
        _clenable.CleanPhaseCompleteAction += OnCleaningStageComplete;
        _fillable.FillPhaseCompleteAction += OnFillingStageComplete;
    }

    /// <summary>The bin comes in while the surface is only to be cleaned.</summary>
    public void StartStage1()
    {
        _fillable!.StopGamenplay();
        _binTransform.TweenAnchoredPosition(_binPosition, BinSeconds);
    }

    /// <summary>The cleaned surface moves aside for the gaps and their carousel, and the bin goes.</summary>
    public void StartStage2()
    {
        _fillable!.InitGameplay();
        _fillable.EnableCarousel();
        _clenable!.EnableFill();
        _binTransform.TweenAnchoredY(BinGoneY, BinSeconds);
    }

    public void OnCleaningStageComplete() => StartStage2();

    public void OnFillingStageComplete()
    {
        MashinesSave.SetCurrentMachineMinigameStatus(true);
        GameProvider.Request(SceneLoadType.Level);
    }

    protected override void Start()
    {
        // Where the bin stands on the floor, in the units of its canvas.
        _binPosition = new Vector2(81, -53);
        SpawnPrefab();
        StartStage1();
    }

    protected override void OnDestroy()
    {
        _clenable?.CleanPhaseCompleteAction -= OnCleaningStageComplete;
        _fillable?.FillPhaseCompleteAction -= OnFillingStageComplete;
    }
}
