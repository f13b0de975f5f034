/*
 * BeginStage reads from MashinesSave which repairs are done and builds one entry sequence that
 * introduces every button accordingly: open, newly finished or finished earlier. A tap on an open
 * button stores the mini-game's name and loads it, so progress passes between visits through
 * MashinesSave and not through fields. When the entry has played, the hint is armed and
 * CheckStageCompleted looks whether all repairs are done; if so, the closing effects lead to
 * InvokeStageChange.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>
/// The third stage, the hub: each defect is a button that leaves the level for its repair. The stage is begun afresh after every
/// repair, and ends when it finds them all done.
/// </summary>
public sealed class ButtonLevelController : ALevelStage
{
    private const float SlideSeconds = 0.5f;
    private const float OpeningTime = 1;
    private const float LensSeconds = 0.3f;
    private const float TickSeconds = 0.5f;
    private const float ClosingPause = 1.5f;

    private static readonly string[] DoneSounds = ["wide_stars_effect_01", "wide_stars_effect_02", "wide_stars_effect_03"];

    internal List<Node> _ftueA_HiddenInteractiveObjectsList = [];
    internal List<Node> _ftueB_HiddenInteractiveObjectsList = [];
    internal Node _mashineTransform = null!;
    internal ParticleSystem? _fxLevelDone;
    internal List<SpriteRenderer> _mashineBackRenderes = [];
    internal string _stageMainAnimation = "idle_broken";
    internal float _stagePostionX = 300;
    internal float _stageScale = 1;

    private List<ButtonTapObject> _buttons = [];

    /// <summary>For developers: as if the mini-game had been played.</summary>
    public static void OnTapedButtonDebugMinigameDone(string minigameName)
    {
        // The name is stored first, because the status call takes no name and applies to the
        // current mini-game.
        MashinesSave.CurrentMinigameName = minigameName;
        MashinesSave.SetCurrentMachineMinigameStatus(true);
        GameProvider.Request(SceneLoadType.Level);
    }

    public override void BeginStage()
    {
        base.BeginStage();
        Vehicle.SetBrokenAppearance();
        Vehicle.SetVisibilityAllBrokenSlots(false);
        Vehicle.SetMinigameSlotsVisibility(false);
        _buttons = CollectObjects<ButtonTapObject>();
        // Has to run after the buttons are collected and before PlayEntry, because Celebrate marks
        // a finished repair as shown, and IsNewlyDone would then no longer find it.
        SendFirebaseStartStageAfterInitialization();
        _mashineBackRenderes.SetEnabled(true);
        PlayEntry();
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new ButtonLevelVoiceStage();

    protected override void Init()
    {
        // One of the two lists is left out of play. Its objects are removed before the base class
        // initializes, so that it already works with the shortened list.
        var leftOut = FirstPlay.Pick(_ftueA_HiddenInteractiveObjectsList, _ftueB_HiddenInteractiveObjectsList);
        _dragAndDropObjectsList.RemoveAll(leftOut.Contains);
        base.Init();
    }

    // The hub's own start event needs the buttons, and is sent once they are known.
    protected override void SendFirebaseStartStage()
    {
    }

    protected override void CheckStageCompleted()
    {
        // Asks the saved state and not a drop count, since the repairs are made in other scenes.
        // With no buttons at all this is true and the stage ends straight after its entry.
        if (_buttons.TrueForAll(IsDone))
        {
            _dragAndDropObjectsList.SetActive(false);
            _fxLevelDone?.Show();
            PlayStageDoneSfx();
        }
    }

    protected override void CreateTutorial()
    {
        // Without a next object no hint is shown, and the chain of hints stops here.
        if (NextHintObject(_firstTutorialActiveObject) is { } button)
        {
            TutorialController.ShowTap(button, CreateTutorial);
        }
    }

    private static bool IsDone(ButtonTapObject button) => MashinesSave.IsMachineMinigameDone(button.MinigameName);

    /// <summary>
    /// Done, but with its celebration still to come. This holds for one visit, as Celebrate then
    /// stores the shown mark.
    /// </summary>
    private static bool IsNewlyDone(ButtonTapObject button) =>
        IsDone(button) && !MashinesSave.IsMachineMinigameDoneShown(button.MinigameName);

    private static void OnTapedButton(string minigameName)
    {
        MashinesSave.CurrentMinigameName = minigameName;
        // Clears the result before the repair is loaded, so that leaving it halfway does not count
        // as done.
        MashinesSave.SetCurrentMachineMinigameStatus(false);
        GameProvider.Instance?.LoadMinigame(minigameName);
    }

    /// <summary>Sent at the first begin of a play-through, and at each return from a repair that has just been finished.</summary>
    private void SendFirebaseStartStageAfterInitialization()
    {
        var vehicle = MashinesSave.CurrentVehicleIndex;
        var newlyDone = _buttons.FindLastIndex(IsNewlyDone);
        var progress = MashinesSave.GetMachineStageProgress(vehicle);
        var wasBegunBefore = progress == MashinesSave.GetMachineStageProgressFirebaseSend(vehicle);
        // The two must agree: either this progress has not been reported and no repair is new, or
        // it has been reported and one is new. A plain reload of the level matches neither case
        // and sends nothing. The number comes from the button's place in the list: none new gives
        // -1 + 1, so "00_Start", and the third button gives "03_Start".
        if (wasBegunBefore == (newlyDone >= 0))
        {
            MashinesSave.SetMachineStageProgressFirebaseSend(vehicle, progress);
            VornPlayerPrefs.SaveImmediately();
            FirebaseUtility.Log($"{GetMechanicName()}0{newlyDone + 1}_Start");
        }
    }

    private void PlayEntry()
    {
        // Decides between the first visit, with the spoken line and lenses that fade in one by
        // one, and a return, where the lenses are there at once.
        var isNothingDone = !_buttons.Exists(IsDone);
        var entry = new Sequence(this)
            .Append(_mashineTransform.TweenAnchoredX(_stagePostionX, SlideSeconds))
            .Join(_mashineTransform.TweenScale(_stageScale, SlideSeconds))
            .AppendCallback(() => Vehicle.SetAnimation(_stageMainAnimation));
        foreach (var (index, button) in _buttons.Index())
        {
            // Each button comes 0.3 s after the one before: the third has index 2 and starts at 1
            // + 0.6 = 1.6 s.
            Introduce(button, entry, OpeningTime + (LensSeconds * index), isNothingDone);
        }

        // The closing pause is appended after the buttons have added their steps. The hint and the
        // check for the end wait for it, so the last tick is seen before the stage can finish.
        entry.InsertCallback(OpeningTime, () => PlayStageStartSfx(isNothingDone)).AppendInterval(ClosingPause).OnComplete(() =>
        {
            TutorialRule.Begin(CreateTutorial);
            CheckStageCompleted();
        });
    }

    private void PlayStageStartSfx(bool isNothingDone)
    {
        if (isNothingDone)
        {
            Say(VoiceKeys.StageStart);
        }
    }

    private void PlayStageDoneSfx()
    {
        AudioUtility.PlayAny(DoneSounds);
        SayPartThen(VoiceKeys.StageDone, InvokeStageChange, fraction: 1);
    }

    private void Introduce(ButtonTapObject button, Sequence entry, float time, bool fadesIn)
    {
        button.Node.SetActive(true);
        if (fadesIn)
        {
            entry.Insert(time, button.ShowLense(LensSeconds));
        }
        else
        {
            button.ShowLenseInstant();
        }

        if (!IsDone(button))
        {
            // Unfinished buttons all open together at 1 s, whatever their lens time. The tap
            // handlers are connected in Open alone, so a finished repair cannot be entered again.
            entry.InsertCallback(OpeningTime, () => Open(button));
            return;
        }

        button.HideDefectParticle();
        if (IsNewlyDone(button))
        {
            Celebrate(button, entry, time);
        }
        else
        {
            button.ShowDoneInstantly();
        }
    }

    private static void Celebrate(ButtonTapObject button, Sequence entry, float time)
    {
        // The shown mark also applies to the current mini-game, so its name has to be set first.
        MashinesSave.CurrentMinigameName = button.MinigameName;
        MashinesSave.SetCurrentMachineMinigameDoneShown(true);
        // The tick waits until the lens time has passed: for the second button the sound and
        // particles come at 1.3 s, and the tick is drawn from 1.6 s to 2.1 s.
        entry.InsertCallback(time, () => AudioUtility.Play("spot_complete"))
            .InsertCallback(time, button.PlayparticleDefectDone)
            .Insert(time + LensSeconds, button.ShowDoneImage(TickSeconds));
    }

    private void Open(ButtonTapObject button)
    {
        button.SetActiveObject(true);
        button.TapedButton += OnTapedButton;
        button.PreTapButton += OnPreTapButton;
    }

    private void OnPreTapButton()
    {
        // Clears the hint and the voice before the scene changes, and locks all the objects so
        // that a second button cannot be tapped meanwhile.
        TutorialController.RemoveTutorial();
        StopVoice();
        SetObjectsActive(false);
    }
}
