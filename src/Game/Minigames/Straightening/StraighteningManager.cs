/*
 * Chains the phases through the removal callbacks of the pieces. Start copies the surface's arrays
 * and enables the stones; each removed piece then asks whether its whole group is gone, and the
 * last one enables the next group. Input is switched on phase by phase.
 */
namespace VORN.Helpers.Straightening;

/// <summary>
/// Takes a surface through three phases by itself: drag the stones away, knock the dents out, and then rub the scratched spots,
/// whose progress is their own. Nothing follows the last phase.
/// </summary>
public sealed class StraighteningManager : Component
{
    internal StraightableSurfaseController _surfaseController = null!;

    private RemovableComponent[] _stones = [];
    private DentComponent[] _dents = [];
    private ScratchCardController[] _erasableSpots = [];

    /// <summary>
    /// Must run before EnableStones, which would otherwise loop over the empty starting arrays.
    /// </summary>
    public void SetInitialVariables() =>
        (_stones, _dents, _erasableSpots) = (_surfaseController.stones, _surfaseController.dents, _surfaseController.erasableSpots);

    public void EnableStones()
    {
        foreach (var stone in _stones)
        {
            stone.EnableInput();
            stone.ComponentRemovedAction += CheckIfStonesComplete;
        }
    }

    public void CheckIfStonesComplete()
    {
        if (Array.TrueForAll(_stones, stone => stone.isRemoved))
        {
            EnableDents();
        }
    }

    public void EnableDents()
    {
        foreach (var dent in _dents)
        {
            dent.EnableInput();
            dent.ComponentRemovedAction += CheckIfDentComplete;
        }
    }

    public void CheckIfDentComplete()
    {
        // RemoveDent marks its dent before it calls back, so the last dent already counts here,
        // even though it is still fading.
        if (Array.TrueForAll(_dents, dent => dent.isRemoved))
        {
            EnableErasableSpots();
        }
    }

    public void EnableErasableSpots()
    {
        foreach (var spot in _erasableSpots)
        {
            spot.Card.EnableInput();
        }
    }

    protected override void Start()
    {
        SetInitialVariables();
        EnableStones();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so this also works when the dents'
        // phase was not reached.
        Array.ForEach(_stones, stone => stone.ComponentRemovedAction -= CheckIfStonesComplete);
        Array.ForEach(_dents, dent => dent.ComponentRemovedAction -= CheckIfDentComplete);
    }
}
