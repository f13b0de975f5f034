namespace VORN.Helpers.Loading;

/// <summary>
/// The start-up screen: Brumo plays to music while the game loads, then a cover closes over him and opens on the
/// first scene.
/// </summary>
public sealed class GameLoadingScreen : ALoadingScreen
{
    public const string AnimationStart = "start";
    public const string AnimationIn = "End_IN";
    public const string AnimationOut = "End_OUT";

    private const string Music = "LoadingLoop";
    private const float MinimumShowSeconds = 3;
    private const float CoverPauseSeconds = 0.5f;

    internal Image _imageBg = null!;
    internal Skeleton _skeletonGraphicBrumo = null!;
    internal Skeleton _skeletonGraphicCover = null!;
    internal List<string> _animationLoop = ["Brumo_playing", "Brumo_playing2"];

    private int _currentLoopIndex;
    private bool _isBrumoStartDone;
    private PlayCustomSound? _music;

    private enum BrumoAnimationState
    {
        BRUMO_IN = 1,
        BRUMO_IDLE,
        END_IN,
        END_OUT,
    }

    public override async Task Load(Queue<ILoadingOperation> loadingOperations)
    {
        _music = AudioUtility.Play(Music, MixerGroup.Music, loop: true);
        _music?.Node.KeepAcrossScenes();
        SwitchBrumoAnimation(BrumoAnimationState.BRUMO_IN);
        var startTime = Time.UnscaledNow;
        await LoadAll(loadingOperations);

        var shownFor = Time.UnscaledNow - startTime;
        await (shownFor < MinimumShowSeconds && _isBrumoStartDone ? Delay(MinimumShowSeconds - shownFor) : Until(() => _isBrumoStartDone));

        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(BrumoAnimationState.END_IN);
        _skeletonGraphicBrumo.Node.SetActive(false);
        slider.Node.SetActive(false);
        _imageBg.Node.SetActive(false);
        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(BrumoAnimationState.END_OUT);
        FinishAll(loadingOperations);
    }

    protected override void OnDestroy() => _music?.StopSound();

    private void SwitchBrumoAnimation(BrumoAnimationState state)
    {
        var animation = state == BrumoAnimationState.BRUMO_IN ? AnimationStart : _animationLoop[_currentLoopIndex++ % _animationLoop.Count];
        _skeletonGraphicBrumo.SetAnimation(0, animation, loop: false).Completed += OnCompleteStartAnimation;
    }

    private void OnCompleteStartAnimation(TrackEntry entry)
    {
        _isBrumoStartDone = true;
        SwitchBrumoAnimation(BrumoAnimationState.BRUMO_IDLE);
    }

    private Task SwitchCoverAnimation(BrumoAnimationState state)
    {
        _skeletonGraphicCover.Enabled = true;
        var entry = _skeletonGraphicCover.SetAnimation(0, state == BrumoAnimationState.END_IN ? AnimationIn : AnimationOut, loop: false);
        return Until(() => entry.IsComplete);
    }
}
