namespace VORN.Helpers.TrashPuzzle;

/// <summary>A surface with trash on it, which the child drags off; it reports when the last piece is gone.</summary>
public sealed class CleanableSurface : Component
{
    private const float SlideSeconds = 1;
    private const float AsideX = 200;

    internal RemovableComponent[] _removableObjects = [];

    /// <summary>Every piece of trash has been taken off.</summary>
    public event Action? CleanPhaseCompleteAction;

    public IReadOnlyList<RemovableComponent> RemovableObjects => _removableObjects;

    /// <summary>Moves aside to make room for the filling.</summary>
    public void EnableFill() => Node.TweenAnchoredX(AsideX, SlideSeconds);

    // Asked only as a piece goes, so a surface without trash never reports.
    public void CheckForRemovePhaseComplete()
    {
        if (Array.TrueForAll(_removableObjects, piece => piece.isRemoved))
        {
            CleanPhaseCompleteAction?.Invoke();
        }
    }

    protected override void Start()
    {
        foreach (var piece in _removableObjects)
        {
            piece.EnableInput();
            piece.ComponentRemovedAction += CheckForRemovePhaseComplete;
        }
    }

    protected override void OnDestroy() => Array.ForEach(_removableObjects, piece => piece.ComponentRemovedAction -= CheckForRemovePhaseComplete);
}
