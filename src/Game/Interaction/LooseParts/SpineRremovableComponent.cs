namespace VORN.Helpers;

/// <summary>
/// A removable part that the vehicle's skeleton draws until a grabber takes hold of it: then its own pictures take over, and the
/// skeleton's slots are empty unless it comes back.
/// </summary>
public sealed class SpineRremovableComponent : RemovableComponent
{
    internal Skeleton _spineAnimation = null!;
    internal string[] _correspondingSpineParts = [];

    /// <summary>Shown only while the part is loose.</summary>
    internal SpriteRenderer[] _backgroundsprites = [];

    private readonly HiddenSlots _turnedOffSlots = new();

    protected override void Start()
    {
        SetSlots();
    }

    protected override void OnDestroy()
    {
    }

    protected override void OnFirstDragFrame()
    {
        base.OnFirstDragFrame();
        _sprites.SetEnabled(true);
        _backgroundsprites.SetEnabled(true);
        _turnedOffSlots.TurnOff(_spineAnimation, _correspondingSpineParts);
    }

    protected override void OnReturnBackToDefaultPosition()
    {
        base.OnReturnBackToDefaultPosition();
        _turnedOffSlots.TurnOn();
        _sprites.SetEnabled(false);
        _backgroundsprites.SetEnabled(false);
    }
}
