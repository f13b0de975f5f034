namespace VORN.Helpers.TrashPuzzle;

/// <summary>The root of one variant of the trash puzzle: the surface to clean, and the surface to fill after it.</summary>
public sealed class TrashPuzzlePrefabController : Component
{
    internal CleanableSurface _cleanable = null!;
    internal FillableSurface _fillable = null!;

    public CleanableSurface cleanable => _cleanable;

    public FillableSurface fillable => _fillable;
}
