namespace VORN.Helpers;

/// <summary>A stage in which the child frees a cover, which then lifts off.</summary>
public abstract class ACoverStage : ARepairStage
{
    /// <summary>A world height that is off every screen.</summary>
    private const float LiftedY = 20;
    private const float LiftSeconds = 1;

    internal Node _Door = null!;
    internal ParticleSystem? _dustStageParticle;

    /// <summary>What runs once the cover is off.</summary>
    private Action? _callback;

    /// <summary>Rattles the cover loose, lifts it after <paramref name="waitSeconds"/> and then calls back.</summary>
    protected Sequence RemoveCap(Action callback, float waitSeconds = 1)
    {
        _callback = callback;
        AudioUtility.Play("open_electricity_cover");
        _dustStageParticle?.Show();
        return new Sequence(this).Insert(waitSeconds, _Door.TweenY(LiftedY, LiftSeconds).SetEase(Ease.InOutCubic)).OnComplete(OnCapRemoved);
    }

    /// <summary>The stage's own tidying once the cover is off, before the stored continuation runs.</summary>
    protected virtual void CleanUpAfterCap()
    {
    }

    private void OnCapRemoved()
    {
        CleanUpAfterCap();
        _callback?.Invoke();
    }
}
