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

    public event Action? PopupClosed;

    public bool IsAnswered { get; private set; }

    protected override void Start()
    {
        FirebaseUtility.Log("Conv_Review_Opened");
        _objectsAnimationDatas.ForEach(group => group.SetStart());
        Array.ForEach(_buttonAccept, button => button.ActionDown += () => Run(Answer(isYes: true)));
        Array.ForEach(_buttonDeny, button => button.ActionDown += () => Run(Answer(isYes: false)));
        _animSequence = SequenceUiAnimation.PlayAnimationForward(_objectsAnimationDatas, new Sequence(this))
            .OnComplete(() => _brumoVoice = AudioUtility.Play(Question, MixerGroup.Voices, priority: VoicePriority.StageStart));
    }

    private static async Task<bool> TryReviewFlow()
    {
        var review = Ambient.Service<IReview>();
        Log.Info($"{LOG_TAG} requesting the review flow");
        var status = await review.RequestReviewFlow();
        Log.Info($"{LOG_TAG} requestFlowOperation status {status}");
        if (status != ReviewErrorCode.NoError)
        {
            return false;
        }

        Log.Info($"{LOG_TAG} launching the review flow");
        status = await review.LaunchReviewFlow();
        Log.Info($"{LOG_TAG} launchFlowOperation status == {status}");
        return status == ReviewErrorCode.NoError;
    }

    /// <summary>Returns the wait popup that covered the review, if one could be made.</summary>
    private static async Task<ProcessingPopup?> OpenInAppReview()
    {
        FirebaseUtility.Log("Conv_Review_Yes");
        var loader = new LocalAssetLoader();
        var waitPopup = await loader.LoadInternal<ProcessingPopup>(ProcessingPopup.Key);
        waitPopup?.OnCloseEvent += loader.UnloadInternal;
        if (await TryReviewFlow())
        {
            Log.Info($"{LOG_TAG} launchFlowOperation.IsDone == {true}");
            FirebaseUtility.Log("Conv_Review_Native_Opened");
        }
        else
        {
            FirebaseUtility.Log("Conv_Menu_Review_Store_Opened");
            Ambient.Service<ILinks>().Open(Link.Store);
        }

        VornPlayerPrefs.SetBool(PreferenceKeys.InAppReviewDone, true);
        VornPlayerPrefs.SaveImmediately();
        return waitPopup;
    }

    private async Routine Answer(bool isYes)
    {
        if (IsAnswered)
        {
            return;
        }

        IsAnswered = true;
        if (!isYes)
        {
            FirebaseUtility.Log("Conv_Review_No");
        }

        var hiding = HidePopup();
        var waitPopup = isYes && NetworkMonitor.IsNetworkAvailable() ? await OpenInAppReview() : null;
        await Until(() => hiding.IsComplete);
        ClosePopup(waitPopup);
    }

    private void ClosePopup(ProcessingPopup? waitPopup)
    {
        _brumoVoice?.StopSound();
        FirebaseUtility.Log("Conv_Review_Closed");
        waitPopup?.ClosePopup();
        PopupClosed?.Invoke();
        Node.Destroy();
    }

    private Sequence HidePopup()
    {
        _animSequence?.Kill();
        Array.ForEach([.. _buttonAccept, .. _buttonDeny], button => button.interactable = false);
        return _animSequence = SequenceUiAnimation.SnapAway(_objectsAnimationDatas, new Sequence(this));
    }
}
