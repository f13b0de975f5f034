using VORN.Product.Adressables;

namespace VORN.Helpers;

/// <summary>A stage in which the child grinds rust off, under a bar that shows how much is gone. The first clean surface ends it.</summary>
public abstract class AGrinderStage : AEraseStage
{
    private const float KeepGoingProgress = 0.1f;
    private const float BarFadeSeconds = 1;
    private const float RustFadeSeconds = 0.25f;
    private const float FinishDelay = 1.5f;

    private readonly SingleAssetLoader _barLoader = new();
    private MechanicProgress? _mechanicProgress;

    protected abstract IEnumerable<SpriteRenderer?> RustLooks { get; }

    protected override AbstractVoiceStage CreateVoiceTable() => new GrinderRustVoiceStage();

    protected override void EnableInput()
    {
        if (RemoteConfig.AppSettings.mechanicsSettings.isActiveProgressBar)
        {
            _mechanicProgress = _barLoader.LoadAssetNow<MechanicProgress>(MechanicProgress.TemplateKey);
            _mechanicProgress?.FadeAnimation(1, BarFadeSeconds);
        }

        base.EnableInput();
    }

    /// <summary>Moves the bar, and cheers once a tenth of the rust is off.</summary>
    protected void ShowGrindProgress(float progress)
    {
        _mechanicProgress?.SetProgress(progress);
        if (progress > KeepGoingProgress)
        {
            SayKeepGoingOnce(VoiceKeys.KeepGoing);
        }
    }

    /// <summary>One surface is clean: the bar goes, the rest of the rust fades and the grinder leaves.</summary>
    protected void FinishGrinding()
    {
        _mechanicProgress?.SetProgress(1);
        _mechanicProgress?.FadeAnimation(0, BarFadeSeconds).OnComplete(_barLoader.UnloadAsset);
        _mechanicProgress = null;
        foreach (var rust in RustLooks)
        {
            rust?.TweenColor(Color.White.WithAlpha(0), RustFadeSeconds);
        }

        EndWork(OnToolHidden);
    }

    protected virtual void OnToolHidden()
    {
        PlayFinishParticle();
        Say(VoiceKeys.Solved);
        After(FinishDelay, CheckStageCompleted);
    }
}
