namespace VORN.Helpers;

/// <summary>
/// An insertable part that stands in for slots of the vehicle's skeleton: they are empty until it is in place, and then the skeleton
/// draws the part again. It follows no finger of its own.
/// </summary>
public sealed class SpineInsertableComponent : InseartableComponent
{
    internal Skeleton _spineAnimation = null!;
    internal string[] _correspondingSpineParts = [];

    private readonly HiddenSlots _turnedOffSlots = new();

    protected override void Start()
    {
        _turnedOffSlots.TurnOff(_spineAnimation, _correspondingSpineParts);
    }

    protected override void OnDestroy()
    {
    }

    protected override void OnReachedInseartPostiton()
    {
        base.OnReachedInseartPostiton();
        _turnedOffSlots.TurnOn();
        Node.SetActive(false);
    }
}
