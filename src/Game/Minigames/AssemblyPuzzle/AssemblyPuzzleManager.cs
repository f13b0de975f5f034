namespace VORN.Helpers.AssemblyPuzzle;

/// <summary>
/// Plays an assembly puzzle by itself: one surface filled from its carousel. What the full surface leads to is not decided yet, so
/// its end is only logged, as an error, so that it is not overlooked.
/// </summary>
public sealed class AssemblyPuzzleManager : Component
{
    /// <summary>The template keys of the variants.</summary>
    internal string[] _prefabs = [];
    internal int _prefabIndex;

    private AssemblyPuzzlePrefabController? _prefabController;
    private FillableSurface? _fillable;

    public AssemblyPuzzlePrefabController? PrefabController => _prefabController;

    public void SpawnPrefab()
    {
        _prefabController = Templates.Instantiate(_prefabs[_prefabIndex]).Require<AssemblyPuzzlePrefabController>();
        _fillable = _prefabController.fillable;
        _fillable.FillPhaseCompleteAction += OnFillingStageComplete;
    }

    public void OnFillingStageComplete() => Log.Error($"{nameof(AssemblyPuzzleManager)}: nothing follows a full surface yet");

    protected override void Start() => SpawnPrefab();

    protected override void OnDestroy() => _fillable?.FillPhaseCompleteAction -= OnFillingStageComplete;
}
