/*
 * Checks the board after each pipe's rotation and, once all are right, locks the input and starts
 * the oil after a short delay. Each stretch of oil sets off the next through a listener, and the
 * last one starts the engine. PipelineCompleteAction follows when the celebration is over.
 */
namespace VORN.Helpers.PipeLinePuzzle;

/// <summary>A board of pipes. When all are turned right, oil runs through them one after another and starts the engine.</summary>
public class PileLineController : Component
{
    private const float FlowStartDelay = 0.5f;
    private const float SegmentSeconds = 0.25f;
    private const float SegmentDelay = 0.05f;
    private const float CelebrationSeconds = 1;
    private const float SoundFadeSeconds = 0.1f;

    internal List<RotatablePipe> _rotatablePipe = [];
    internal Engine _engine = null!;

    /// <summary>In the order in which the oil runs; at least one.</summary>
    internal List<PipeLiquidFlow> _pipeLiquidFlows = [];

    private readonly WorkSound _sfx = new("oil_loop");

    public event Action? PipelineCompleteAction;

    public event Action? AnyCorrectRotationAction;

    public IReadOnlyList<RotatablePipe> Pipes => _rotatablePipe;

    public void ActivateMinigame()
    {
        new Sequence(this).InsertMaskFlash(_rotatablePipe.Select(pipe => pipe.MaskImage));
        foreach (var pipe in _rotatablePipe)
        {
            pipe.RotationAction += CheckForCompletion;
            pipe.CorrectRotationAction += () => AnyCorrectRotationAction?.Invoke();
            pipe.isInputEnabled = true;
        }
    }

    public void DeactivateMinigame()
    {
        foreach (var pipe in _rotatablePipe)
        {
            pipe.RotationAction -= CheckForCompletion;
            pipe.isInputEnabled = false;
        }
    }

    private void CheckForCompletion()
    {
        if (_rotatablePipe.TrueForAll(pipe => pipe.InInCorrectRotation()))
        {
            // Locked before the delay, so that no pipe can be turned away, or complete the board a
            // second time, while the oil is waiting.
            DeactivateMinigame();
            After(FlowStartDelay, PipelineComplete);
        }
    }

    private void PipelineComplete()
    {
        _rotatablePipe.ForEach(pipe => pipe.isInputEnabled = false);
        MakeLiquidFlow();
    }

    private void MakeLiquidFlow()
    {
        _sfx.Start();
        // With three stretches, the first starts the second and the second the third. With one,
        // the zip is empty and that stretch starts the engine itself.
        foreach ((var flow, var next) in _pipeLiquidFlows.Zip(_pipeLiquidFlows.Skip(1)))
        {
            flow.AddListener(() => next.ActivateFLow(SegmentSeconds, SegmentDelay));
        }

        _pipeLiquidFlows[^1].AddListener(StartEngine);
        // Started after the chain is linked. Each stretch hands over after 0.05 + 0.7 × 0.25 =
        // 0.225 s, before its own picture is full at 0.3 s, so the oil seems continuous.
        _pipeLiquidFlows[0].ActivateFLow(SegmentSeconds, SegmentDelay);
    }

    private void StartEngine()
    {
        AudioUtility.Play("start_oil_engine");
        _engine.TurnLightOn();
        After(CelebrationSeconds, CompleteStage);
    }

    private void CompleteStage()
    {
        // The oil loop plays through the celebration and fades as completion is announced.
        _sfx.Stop(SoundFadeSeconds);
        PipelineCompleteAction?.Invoke();
    }
}
