/*
 * Brings in the close button, hints at it and closes the book. After an optional wait the button
 * fades in and is armed only once fully shown. A press, or on the win screen a timer, leads to
 * PressCloseBttn, which ends the hint and timer, logs the exit and hides the button. The
 * controller then closes the book, and its callback raises the close event and destroys this node.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

// The close button, its hint hand, and the win screen's close when the child does nothing.
public sealed partial class StickerBookManager
{
    /// <summary>
    /// Progress is saved under this exact text, so changing its spelling would forget that the hint
    /// was done.
    /// </summary>
    private const string HintDoneKey = "SticketBookCLoseBttn_tutorial_done";
    private const float CloseButtonDelay = 1;
    private const float AppearTime = 0.25f;
    private const float SwellTime = 0.15f;
    private const float SwellScale = 1.1f;
    private const float ShrinkTime = 0.1f;
    private const float HintDelay = 5;
    private const float HintAngle = -110;
    private const float AutoCloseTime = 10;

    internal ClickInputButton _closeBttn = null!;
    internal Image _closeImage = null!;

    private Sequence? _sequenceCloseBttn;
    private Tween? _autoLoadSceneSequence;
    private bool _tutorialShowed;

    private void ShowCloseBttnAfter(float delay)
    {
        if (delay > 0)
        {
            _sequenceCloseBttn = new Sequence(this).InsertCallback(delay, ShowCloseBttn);
        }
        else
        {
            ShowCloseBttn();
        }
    }

    // The appearance is held in the same field as the wait before it, so that a video that pays during either can stop it.
    private void ShowCloseBttn()
    {
        _closeBttn.Node.SetActive(true);
        _closeBttn.interactable = false;
        _closeImage.Color = Color.White.WithAlpha(0);
        // The swell (0.15 seconds) runs within the fade (0.25), and the shrink follows the fade,
        // so the button can be pressed after 0.35 seconds.
        _sequenceCloseBttn = new Sequence(this)
            .Append(_closeImage.TweenAlpha(1, AppearTime))
            .Join(_closeImage.Node.TweenScale(SwellScale, SwellTime))
            .Append(_closeImage.Node.TweenScale(1, ShrinkTime))
            .OnComplete(ArmCloseButton);
    }

    private void ArmCloseButton()
    {
        _closeBttn.interactable = true;
        // Removing the listener before adding it keeps a single subscription, even if the button
        // is armed again.
        _closeBttn.ActionDown -= PressCloseBttnListener;
        _closeBttn.ActionDown += PressCloseBttnListener;
        OfferHint();
        if (SceneManager.ActiveName == Constants.Scenes.WIN_STAGE)
        {
            _autoLoadSceneSequence = Tween.Delay(this, AutoCloseTime, PressCloseBttn);
        }
    }

    private void OfferHint()
    {
        // The flag is set when the hand appears, not when it is scheduled, and stops a second
        // offer from this manager.
        if (_tutorialShowed)
        {
            return;
        }

        // A child who has closed a book before, or who is in the lobby, gets the hand only after 5
        // seconds. Otherwise it comes at once, with a spoken line.
        if (VornPlayerPrefs.GetBool(HintDoneKey) || SceneManager.ActiveName == Constants.Scenes.MAIN_LOBBY)
        {
            TutorialController.CreateDelayedTutorial(CreateTutorial, HintDelay);
        }
        else
        {
            Say(VoiceKeys.Done);
            CreateTutorial();
        }
    }

    private void CreateTutorial()
    {
        _tutorialShowed = true;
        TutorialController.RemoveTutorial();
        TutorialController.Init([_closeBttn.Node.Position], moveTime: 1, handRotation: HintAngle);
    }

    private void ClearTutorialAndAutoLoad()
    {
        // Any close marks the hint as done, including one made by the timer. Killing the timer
        // keeps it from closing the book a second time.
        VornPlayerPrefs.SetBool(HintDoneKey, true);
        TutorialController.RemoveTutorial();
        _autoLoadSceneSequence?.Kill();
    }

    private void PressCloseBttnListener()
    {
        PressCloseBttn();
        _closeBttn.ActionDown -= PressCloseBttnListener;
    }

    private void PressCloseBttn()
    {
        ClearTutorialAndAutoLoad();
        _acceptsTaps = false;
        _isRewardAskedFor = false;
        AudioUtility.Play(ClickInputButton.MainClick);
        FirebaseUtility.Log(EventPrefix + "_Exit_Clicked");
        ConvEventStickerFinished();
        // The names change only after the exit is logged, and before the screen is logged, so the
        // screen log uses the names taken from the stash.
        FirebaseAnalyticsNaming.FromStash();
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        CloseButtonClick();
    }

    private void CloseButtonClick()
    {
        HideCloseButton();
        // The controller calls back after the page has faded and the closing animation has ended.
        // Listeners are told before the node is destroyed.
        _stickerBookController.CloseStickerBook(() =>
        {
            CloseButtonClickedEvent?.Invoke();
            Node.Destroy();
        });
    }

    private void HideCloseButton()
    {
        // Stops a pending wait or appearance, which would otherwise show the button and make it
        // pressable again.
        _sequenceCloseBttn?.Kill();
        _closeBttn.interactable = false;
        _closeImage.TweenAlpha(0, ShrinkTime);
    }
}
