/*
 * Loads behind two animated skeletons and a music loop, in an order that Load drives from end to
 * end. While the inherited LoadAll runs the queue and fills the bar, completion callbacks keep
 * Brumo moving, each starting the next animation. The cover then goes in and out, and Load awaits
 * each half through _coverCompletionSource, which the animation's callback completes. FinishAll
 * comes last, so the operations start their scenes only once the cover has opened; an exception in
 * LoadAll skips all of this and goes to the caller.
 */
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
    /// <summary>
    /// Played in turn, and must hold at least one name, since the next is read by index.
    /// </summary>
    internal List<string> _animationLoop = ["Brumo_playing", "Brumo_playing2"];

    private int _currentLoopIndex;
    private bool _isBrumoStartDone;
    private PlayCustomSound? _music;
    private TaskCompletionSource<bool>? _coverCompletionSource;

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
        // A load of 1.2 seconds with Brumo's start already over waits another 1.8, to make 3. In
        // the other cases only the start animation is waited for, and that wait has nothing left
        // to do if it is over.
        await (shownFor < MinimumShowSeconds && _isBrumoStartDone ? Delay(MinimumShowSeconds - shownFor) : Until(() => _isBrumoStartDone));

        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(BrumoAnimationState.END_IN);
        // Hidden between the two halves of the cover's animation, so that its opening shows the
        // new scene and not this screen.
        _skeletonGraphicBrumo.Node.SetActive(false);
        slider.Node.SetActive(false);
        _imageBg.Node.SetActive(false);
        await Delay(CoverPauseSeconds);
        await SwitchCoverAnimation(BrumoAnimationState.END_OUT);
        FinishAll(loadingOperations);
    }

    /// <summary>
    /// The sound's node is kept across scenes, so a scene change does not end it; this screen has
    /// to.
    /// </summary>
    protected override void OnDestroy() => _music?.StopSound();

    private void SwitchBrumoAnimation(BrumoAnimationState state)
    {
        switch (state)
        {
            case BrumoAnimationState.BRUMO_IN:
                SetBrumoAnimation(AnimationStart, OnCompleteStartAnimation);
                break;
            case BrumoAnimationState.BRUMO_IDLE:
                SetBrumoAnimation(_animationLoop[_currentLoopIndex], OnCompleteStartAnimation);
                // Advances after use, so with two names the index runs 0, 1, 0.
                _currentLoopIndex = (_currentLoopIndex + 1) % _animationLoop.Count;
                break;
        }
    }

    /// <summary>
    /// Not looped even when idle, because completion is what brings on the next animation.
    /// </summary>
    private void SetBrumoAnimation(string animationName, Action<TrackEntry>? onComplete = null) =>
        PlayOn(_skeletonGraphicBrumo, animationName, loop: false, onComplete);

    private void OnCompleteStartAnimation(TrackEntry entry)
    {
        _isBrumoStartDone = true;
        entry.Completed -= OnCompleteStartAnimation;
        SwitchBrumoAnimation(BrumoAnimationState.BRUMO_IDLE);
    }

    /// <summary>
    /// The source is replaced before the animation is set, so the completion callback finds the one
    /// that belongs to this call. A state with no cover animation ends at once with false.
    /// </summary>
    private Task<bool> SwitchCoverAnimation(BrumoAnimationState state)
    {
        // Continuations wait for the next turn of the loop, so the screen never changes in the middle of the cover's update.
        _coverCompletionSource = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        switch (state)
        {
            case BrumoAnimationState.END_IN:
                SetCoverAnimation(AnimationIn, false, OnCompleteCoverInAnimation);
                break;
            case BrumoAnimationState.END_OUT:
                SetCoverAnimation(AnimationOut, false, OnCompleteCoverInAnimation);
                break;
            default:
                _coverCompletionSource.SetResult(false);
                break;
        }

        return _coverCompletionSource.Task;
    }

    private void SetCoverAnimation(string animationName, bool loop, Action<TrackEntry>? onComplete = null)
    {
        _skeletonGraphicCover.Enabled = true;
        PlayOn(_skeletonGraphicCover, animationName, loop, onComplete);
    }

    private void OnCompleteCoverInAnimation(TrackEntry entry)
    {
        entry.Completed -= OnCompleteCoverInAnimation;
        _coverCompletionSource?.TrySetResult(true);
    }

    private static void PlayOn(Skeleton skeleton, string animationName, bool loop, Action<TrackEntry>? onComplete)
    {
        var entry = skeleton.SetAnimation(0, animationName, loop);
        if (onComplete is not null)
        {
            entry.Completed += onComplete;
        }
    }
}
