namespace VORN.Helpers.Loading;

/// <summary>The start-up screen: Brumo plays to music while the game loads, then a cover closes over him and opens on the first scene.</summary>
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

    public override async Task Load(Queue<ILoadingOperation> loadingOperations)
    {
        _music = AudioUtility.Play(Music, MixerGroup.Music, loop: true);
        _music?.Node.KeepAcrossScenes();
        SetBrumoAnimation(AnimationStart);
        var startTime = Time.UnscaledNow;
        await LoadAll(loadingOperations);

        var shownFor = Time.UnscaledNow - startTime;
        await (shownFor < MinimumShowSeconds && _isBrumoStartDone ? Delay(MinimumShowSeconds - shownFor) : Until(() => _isBrumoStartDone));

        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(AnimationIn);
        _skeletonGraphicBrumo.Node.SetActive(false);
        slider.Node.SetActive(false);
        _imageBg.Node.SetActive(false);
        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(AnimationOut);
        FinishAll(loadingOperations);
    }

    protected override void OnDestroy() => _music?.StopSound();

    private void SetBrumoAnimation(string animationName) =>
        _skeletonGraphicBrumo.SetAnimation(0, animationName, loop: false).Completed += OnBrumoAnimationComplete;

    private void OnBrumoAnimationComplete(TrackEntry entry)
    {
        _isBrumoStartDone = true;
        SetBrumoAnimation(_animationLoop[_currentLoopIndex]);
        _currentLoopIndex = (_currentLoopIndex + 1) % _animationLoop.Count;
    }

    private Task SwitchCoverAnimation(string animationName)
    {
        _skeletonGraphicCover.Enabled = true;
        var entry = _skeletonGraphicCover.SetAnimation(0, animationName, loop: false);
        return Until(() => entry.IsComplete);
    }
}
