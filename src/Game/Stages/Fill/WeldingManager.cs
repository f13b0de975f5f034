namespace VORN.Helpers;

/// <summary>
/// Takes a surface through five phases by itself: erase the outlines, fill the gaps, weld the seams, clean them off again and colour
/// the patches. It says nothing, and reports no end.
/// </summary>
public sealed class WeldingManager : Component
{
    internal WeldableSurfaseController _surfaseController = null!;

    private ScratchProgress[] _awaited = [];
    private Action? _nextPhase;

    protected override void Start() => TurnOnErasableOutlines();

    protected override void OnDestroy()
    {
        Await([], null);
        _surfaseController.fillable.FillPhaseCompleteAction -= OnFillableIsComplete;
    }

    private static void EnableInput(ScratchCardController[] surfaces) => Array.ForEach(surfaces, surface => surface.Card.EnableInput());

    private void TurnOnErasableOutlines()
    {
        EnableInput(_surfaseController.erasableOutlines);
        Await(_surfaseController.erasablesProgress, TurnOnFillable);
    }

    private void TurnOnFillable()
    {
        _surfaseController.fillable.InitGameplay();
        _surfaseController.fillable.FillPhaseCompleteAction += OnFillableIsComplete;
    }

    private void OnFillableIsComplete() => TurnOnWelding();

    private void TurnOnWelding()
    {
        EnableInput(_surfaseController.weldOutlines);
        Await(_surfaseController.weldProgress, TurnOnWeldCleanUp);
    }

    private void TurnOnWeldCleanUp()
    {
        Array.ForEach(_surfaseController.weldOutlines, seam => seam.Card.mode = seam.mode = ScratchCard.ScratchMode.Erase);
        Await(_surfaseController.weldProgress, TurnOnPatchColoring);
    }

    private void TurnOnPatchColoring() => EnableInput(_surfaseController.patches);

    /// <summary>Waits for these surfaces, in place of those of the phase before.</summary>
    private void Await(ScratchProgress[] surfaces, Action? nextPhase)
    {
        Array.ForEach(_awaited, surface => surface.ComponentAction -= CheckIfPhaseIsComplete);
        (_awaited, _nextPhase) = (surfaces, nextPhase);
        Array.ForEach(_awaited, surface => surface.ComponentAction += CheckIfPhaseIsComplete);
    }

    private void CheckIfPhaseIsComplete()
    {
        if (Array.TrueForAll(_awaited, surface => surface.isCompleted) && _nextPhase is { } next)
        {
            Await([], null);
            next();
        }
    }
}
