/*
 * Holds the scene's outlines to erase, outlines to weld and patches, plus one fillable surface,
 * and hands them out through read-only properties.
 */
namespace VORN.Helpers;

/// <summary>The surfaces that a <see cref="WeldingManager"/> takes the child through, each kind with its measurers.</summary>
public sealed class WeldableSurfaseController : Component
{
    /// <summary>
    /// The arrays start empty, so a kind left unset gives nothing to loop over instead of null.
    /// </summary>
    internal ScratchCardController[] _erasableOutlines = [];
    internal ScratchProgress[] _erasablesProgress = [];
    internal FillableSurface _fillable = null!;
    internal ScratchCardController[] _weldOutlines = [];
    internal ScratchProgress[] _weldProgress = [];
    internal ScratchCardController[] _patches = [];
    internal ScratchProgress[] _patchesProgress = [];

    /// <summary>
    /// Returns the field's own array, so a caller that replaces an element changes it here too.
    /// </summary>
    public ScratchCardController[] erasableOutlines => _erasableOutlines;

    public ScratchProgress[] erasablesProgress => _erasablesProgress;

    public FillableSurface fillable => _fillable;

    public ScratchCardController[] weldOutlines => _weldOutlines;

    public ScratchProgress[] weldProgress => _weldProgress;

    public ScratchCardController[] patches => _patches;

    public ScratchProgress[] patchesProgress => _patchesProgress;
}
