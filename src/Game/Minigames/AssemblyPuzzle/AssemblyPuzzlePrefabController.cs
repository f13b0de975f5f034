namespace VORN.Helpers.AssemblyPuzzle;

/// <summary>The root of one variant of the assembly puzzle: the surface to fill.</summary>
public sealed class AssemblyPuzzlePrefabController : Component
{
    internal FillableSurface _fillable = null!;

    public FillableSurface fillable => _fillable;
}
