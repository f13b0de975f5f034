namespace VORN.Helpers;

/// <summary>
/// Takes a surface through three phases by itself: drag the stones away, knock the dents out, and then rub the scratched spots,
/// whose progress is their own. Nothing follows the last phase.
/// </summary>
public sealed class StraighteningManager : Component
{
    internal StraightableSurfaseController _surfaseController = null!;

    private RemovableComponent[] Stones => _surfaseController.stones;

    private DentComponent[] Dents => _surfaseController.dents;

    private ScratchCardController[] ErasableSpots => _surfaseController.erasableSpots;

    public void EnableStones()
    {
        foreach (var stone in Stones)
        {
            stone.EnableInput();
            stone.ComponentRemovedAction += CheckIfStonesComplete;
        }
    }

    public void CheckIfStonesComplete()
    {
        if (Array.TrueForAll(Stones, stone => stone.isRemoved))
        {
            EnableDents();
        }
    }

    public void EnableDents()
    {
        foreach (var dent in Dents)
        {
            dent.EnableInput();
            dent.ComponentRemovedAction += CheckIfDentComplete;
        }
    }

    public void CheckIfDentComplete()
    {
        if (Array.TrueForAll(Dents, dent => dent.isRemoved))
        {
            EnableErasableSpots();
        }
    }

    public void EnableErasableSpots() => Array.ForEach(ErasableSpots, spot => spot.Card.EnableInput());

    protected override void Start() => EnableStones();

    protected override void OnDestroy()
    {
        Array.ForEach(Stones, stone => stone.ComponentRemovedAction -= CheckIfStonesComplete);
        Array.ForEach(Dents, dent => dent.ComponentRemovedAction -= CheckIfDentComplete);
    }
}
