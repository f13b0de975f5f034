namespace VORN.Helpers;

/// <summary>
/// Takes a surface through five phases by itself: erase the outlines, fill the gaps, weld the seams, clean them off again and colour
/// the patches. It says nothing, and reports no end.
/// </summary>
public sealed class WeldingManager : Component
{
    internal WeldableSurfaseController _surfaseController = null!;

    private ScratchCardController[] _erasableOutlines = [];
    private ScratchProgress[] _outlinesProgress = [];
    private FillableSurface? _fillable;
    private ScratchCardController[] _weldOutlines = [];
    private ScratchProgress[] _weldProgress = [];
    private ScratchCardController[] _patches = [];
    private ScratchProgress[] _patchesProgress = [];

    protected override void Start()
    {
        SetVariables();
        TurnOnErasableOutlines();
    }

    protected override void OnDestroy()
    {
        Detach(_outlinesProgress, CheckIfOutlineIsComplete);
        Detach(_weldProgress, CheckIfWeldIsComplete);
        Detach(_weldProgress, CheckIfWeldCleanUpIsComplete);
        Detach(_patchesProgress, CheckIfPatchCleanupIsCompelte);
        _fillable?.FillPhaseCompleteAction -= OnFillableIsComplete;
    }

    private static void EnableInput(ScratchCardController[] surfaces) => Array.ForEach(surfaces, surface => surface.Card.EnableInput());

    private static void Attach(ScratchProgress[] surfaces, Action handler) => Array.ForEach(surfaces, surface => surface.ComponentAction += handler);

    private static void Detach(ScratchProgress[] surfaces, Action handler) => Array.ForEach(surfaces, surface => surface.ComponentAction -= handler);

    /// <summary>
    /// Whether all the surfaces of a phase are complete; if so, the phase's handler comes off them. The weld seams report again once
    /// they have been cleaned, and that must end the clean-up and not start it a second time.
    /// </summary>
    private static bool EndsPhase(ScratchProgress[] surfaces, Action handler)
    {
        if (!Array.TrueForAll(surfaces, surface => surface.isCompleted))
        {
            return false;
        }

        Detach(surfaces, handler);
        return true;
    }

    private void SetVariables()
    {
        _erasableOutlines = _surfaseController.erasableOutlines;
        _outlinesProgress = _surfaseController.erasablesProgress;
        _fillable = _surfaseController.fillable;
        _weldOutlines = _surfaseController.weldOutlines;
        _weldProgress = _surfaseController.weldProgress;
        _patches = _surfaseController.patches;
        _patchesProgress = _surfaseController.patchesProgress;
    }

    private void TurnOnErasableOutlines()
    {
        EnableInput(_erasableOutlines);
        Attach(_outlinesProgress, CheckIfOutlineIsComplete);
    }

    private void CheckIfOutlineIsComplete()
    {
        if (EndsPhase(_outlinesProgress, CheckIfOutlineIsComplete))
        {
            TurnOnFillable();
        }
    }

    private void TurnOnFillable()
    {
        _fillable?.InitGameplay();
        _fillable?.FillPhaseCompleteAction += OnFillableIsComplete;
    }

    private void OnFillableIsComplete() => TurnOnWelding();

    private void TurnOnWelding()
    {
        EnableInput(_weldOutlines);
        Attach(_weldProgress, CheckIfWeldIsComplete);
    }

    private void CheckIfWeldIsComplete()
    {
        if (EndsPhase(_weldProgress, CheckIfWeldIsComplete))
        {
            TurnOnWeldCleanUp();
        }
    }

    private void TurnOnWeldCleanUp()
    {
        Array.ForEach(_weldOutlines, seam => seam.Card.mode = seam.mode = ScratchCard.ScratchMode.Erase);
        Attach(_weldProgress, CheckIfWeldCleanUpIsComplete);
    }

    private void CheckIfWeldCleanUpIsComplete()
    {
        if (EndsPhase(_weldProgress, CheckIfWeldCleanUpIsComplete))
        {
            TurnOnPatchColoring();
        }
    }

    private void TurnOnPatchColoring()
    {
        EnableInput(_patches);
        Attach(_patchesProgress, CheckIfPatchCleanupIsCompelte);
    }

    /// <summary>The last phase leads nowhere: the coloured patches are the end of it.</summary>
    private void CheckIfPatchCleanupIsCompelte() => EndsPhase(_patchesProgress, CheckIfPatchCleanupIsCompelte);
}
