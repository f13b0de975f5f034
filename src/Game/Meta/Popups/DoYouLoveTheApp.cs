/*
 * Shows the rating question and acts on one answer. A no closes the prompt; a yes with a network
 * hides it, puts up a wait popup and tries the review flow, with the store page as the fallback.
 * Hiding and closing are separate steps: HidePopup plays the exit animation, and HideAndClosePopup
 * destroys the node only after that exit has ended. _isHiding, _isHidden and _onHideCompleted
 * record how far the exit has come.
 */
using VORN.Helpers.UIAnimationExtension;
namespace VORN.Helpers;

/// <summary>The rating prompt. A yes runs the store's review flow, and falls back on the store page.</summary>
public sealed class DoYouLoveTheApp : Component
{
    public const string Key = "DoYouLoveTheApp";
    public const string LOG_TAG = "DoYouLoveTheApp";

    private const string Question = "VoiceBrumo_0050";

    internal ClickInputButton[] _buttonAccept = [];
    internal ClickInputButton[] _buttonDeny = [];
    internal List<ScreenObjectsAnimationData> _objectsAnimationDatas = [];

    private Sequence? _animSequence;
    private PlayCustomSound? _brumoVoice;
    private IReview? _reviewManager;
    private ReviewInfo? _playReviewInfo;
    private ProcessingPopup? _processingPopup;
    /// <summary>
    /// Set when the exit starts, while _isHidden is set when it ends; neither is reset, so the
    /// prompt leaves only once.
    /// </summary>
    private bool _isHiding;
    private bool _isHidden;
    private Action? _onHideCompleted;

    public event Action? PopupClosed;

    public bool IsAnswered { get; private set; }

    protected override void Start()
    {
        FirebaseUtility.Log("Conv_Review_Opened");
        _objectsAnimationDatas.ForEach(group => group.SetStart());
        Array.ForEach(_buttonAccept, button => button.ActionDown += () => Run(OpenInAppReview()));
        Array.ForEach(_buttonDeny, button => button.ActionDown += ClosePopupOnDeny);
        // The voice starts when the entrance completes, so _brumoVoice is still null if the popup
        // is answered earlier.
        _animSequence = SequenceUiAnimation.PlayAnimationForward(_objectsAnimationDatas, new Sequence(this))
            .OnComplete(() => _brumoVoice = AudioUtility.Play(Question, MixerGroup.Voices, priority: VoicePriority.StageStart));
    }

    private static void OpenStore()
    {
        FirebaseUtility.Log("Conv_Menu_Review_Store_Opened");
        Ambient.Service<ILinks>().Open(Link.Store);
    }

    /// <summary>
    /// Reached after a yes with a network, whether the review flow or the store page was shown; a
    /// no or an offline yes leaves the preference alone.
    /// </summary>
    private static void SetGameRated()
    {
        VornPlayerPrefs.SetBool(PreferenceKeys.InAppReviewDone, true);
        VornPlayerPrefs.SaveImmediately();
    }

    /// <summary>
    /// True only when both the request and the launch report NoError. A failed request returns
    /// before anything is launched.
    /// </summary>
    private async Task<bool> TryReviewFlow()
    {
        Log.Info($"{LOG_TAG} requesting the review flow");
        _reviewManager ??= Ambient.Service<IReview>();
        (var status, _playReviewInfo) = await _reviewManager.RequestReviewFlow();
        Log.Info($"{LOG_TAG} requestFlowOperation status {status}");
        if (status != ReviewErrorCode.NoError || _playReviewInfo is null)
        {
            return false;
        }

        Log.Info($"{LOG_TAG} launching the review flow");
        status = await _reviewManager.LaunchReviewFlow(_playReviewInfo);
        _playReviewInfo = null;
        Log.Info($"{LOG_TAG} launchFlowOperation status == {status}");
        return status == ReviewErrorCode.NoError;
    }

    /// <summary>A yes: the store's review flow under a wait popup, or the store page when the flow fails.</summary>
    private async Routine OpenInAppReview()
    {
        if (!TakeAnswer())
        {
            return;
        }

        // Offline, the answer is still used up, but no yes is logged, no store page opens and the
        // game is not marked as rated.
        if (!NetworkMonitor.IsNetworkAvailable())
        {
            HideAndClosePopup();
            return;
        }

        // The exit starts before the popup load and the review flow, which run while it plays. The
        // final HideAndClosePopup copes with either one finishing first.
        HidePopup();
        FirebaseUtility.Log("Conv_Review_Yes");
        var loader = new LocalAssetLoader();
        _processingPopup = await loader.LoadInternal<ProcessingPopup>(ProcessingPopup.Key);
        // Ties the loaded asset to the wait popup's life. If the popup could not be loaded, the
        // review flow runs without it.
        _processingPopup?.OnCloseEvent += loader.UnloadInternal;
        if (await TryReviewFlow())
        {
            Log.Info($"{LOG_TAG} launchFlowOperation.IsDone == {true}");
            FirebaseUtility.Log("Conv_Review_Native_Opened");
        }
        else
        {
            OpenStore();
        }

        SetGameRated();
        HideAndClosePopup();
    }

    private void ClosePopupOnDeny()
    {
        if (TakeAnswer())
        {
            FirebaseUtility.Log("Conv_Review_No");
            HideAndClosePopup();
        }
    }

    /// <summary>Only the first answer counts.</summary>
    private bool TakeAnswer()
    {
        if (IsAnswered)
        {
            return false;
        }

        IsAnswered = true;
        return true;
    }

    /// <summary>Closes the prompt once it has gone out of sight, starting its exit when it has not begun yet.</summary>
    private void HideAndClosePopup()
    {
        // Three cases: an exit that has ended closes now, one under way closes when it ends, and
        // one not begun is started with the close already queued.
        if (_isHidden)
        {
            ClosePopup();
            return;
        }

        _onHideCompleted += ClosePopup;
        if (!_isHiding)
        {
            HidePopup();
        }
    }

    private void ClosePopup()
    {
        _brumoVoice?.StopSound();
        FirebaseUtility.Log("Conv_Review_Closed");
        // The wait popup stays up through the whole review attempt and goes together with the
        // prompt.
        _processingPopup?.ClosePopup();
        _processingPopup = null;
        PopupClosed?.Invoke();
        Node.Destroy();
    }

    private void HidePopup()
    {
        // Stops an entrance still in progress, which would otherwise move the same objects as the
        // exit.
        _animSequence?.Kill();
        _isHiding = true;
        Array.ForEach([.. _buttonAccept, .. _buttonDeny], button => button.interactable = false);
        _animSequence = SequenceUiAnimation.SnapAway(_objectsAnimationDatas, new Sequence(this)).OnComplete(() =>
        {
            _isHidden = true;
            _onHideCompleted?.Invoke();
        });
    }
}
