/*
 * Keeps the vehicle's scene references for other code to read, and switches or animates two
 * optional skeletons, passing over one that is null.
 */
namespace VORN.Helpers.XRay;

/// <summary>The vehicle of the x-ray search: its defects, and the parts and looks that the phases after the search would use.</summary>
public sealed class CarComponent : Component
{
    internal DefectComponent[] _defects = [];
    internal RemovableComponent[] _removableObjects = [];
    internal AssembleLevelController? _fillableSurface;
    internal SpriteRenderer[] _internalparts = [];
    internal string _phaseFourMinigameName = "";
    internal Skeleton? _cleanableSpine;
    internal Skeleton? _fillableSpine;

    /// <summary>
    /// Returns the array itself, not a copy, so writing to an element changes the vehicle's own.
    /// </summary>
    public DefectComponent[] defects => _defects;

    public RemovableComponent[] removableObjects => _removableObjects;

    public AssembleLevelController? fillableSurface => _fillableSurface;

    public SpriteRenderer[] internalparts => _internalparts;

    public string PhaseFourMinigameName => _phaseFourMinigameName;

    /// <summary>
    /// Leaves the fillable skeleton as it is; swapping looks also takes TurnOnFillableSpine.
    /// </summary>
    public void TurnOffCleanableSpine() => _cleanableSpine?.Enabled = false;

    public void TurnOnFillableSpine() => _fillableSpine?.Enabled = true;

    public void SetAnimation(string animationName)
    {
        // Both skeletons get the same name, with no check of which is enabled.
        _cleanableSpine?.Play(animationName);
        _fillableSpine?.Play(animationName);
    }
}
