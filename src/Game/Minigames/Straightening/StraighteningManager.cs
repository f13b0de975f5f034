namespace VORN.Helpers;

/// <summary>
/// Takes a surface through three phases by itself: drag the stones away, knock the dents out, and then rub the scratched spots,
/// whose progress is their own. Nothing follows the last phase.
/// </summary>
public sealed class StraighteningManager : Component
{
    private const float StainFadeSeconds = 0.25f;

    internal StraightableSurfaseController _surfaseController = null!;

    private RemovableComponent[] _stones = [];
    private DentComponent[] _dents = [];
    private ScratchCardController[] _erasableSpots = [];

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
            spot.Progress.OnCompleted += FadeRestOfStain;
        }
    }

    protected override void Start()
    {
        SetInitialVariables();
        EnableStones();
    }

    protected override void OnDestroy()
    {
        Array.ForEach(_stones, stone => stone.ComponentRemovedAction -= CheckIfStonesComplete);
        Array.ForEach(_dents, dent => dent.ComponentRemovedAction -= CheckIfDentComplete);
        Array.ForEach(_erasableSpots, spot => spot.Progress.OnCompleted -= FadeRestOfStain);
    }

    // A spot counts as clean with a little of it left, so that nobody hunts for the last specks; the thin drips under a stain are
    // most of that little, and would stay on the clean door.
    private void FadeRestOfStain(ScratchProgress spot, float progress)
    {
        spot.Card.DisableInput();
        spot.Card.scratchSurface?.TweenColor(Color.White.WithAlpha(0), StainFadeSeconds);
    }
}
