/*
 * Drives the broken vehicle in, brings out the scanner and counts the defects found until it can
 * leave again. Control passes from step to step: IntroStart, an advert slot if there is a manager
 * for it, the spoken instruction, the scanner's slide, then input and the hint. Init first trims
 * the defects and buttons to suit the first-play variant. Each find reaches IDrop_ToolApplied, and
 * the one that brings defectCount up to the size of _xRayDragObjectsList sends the scanner away
 * and ends the stage.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The first stage: the broken vehicle drives in, and the child sweeps the scanner over it to find its defects.</summary>
public sealed class XRayLevelController : ALevelStage
{
    private const float DriveInDistance = 25;
    private const float DriveInSeconds = 2;
    private const float EngineFadeSeconds = 0.5f;
    private const float ToolInSeconds = 1;
    private const float ToolLingerSeconds = 1;
    private const float ToolOutSeconds = 2;
    private const float ToolHiddenX = -20;

    private static readonly Vector2 ToolShownPosition = new(-4, 3);

    /// <summary>Every button of the hub, whose results are cleared here. The lists named C serve variant A.</summary>
    internal List<ButtonTapObject> _buttons = [];
    internal List<Node> _ftueB_HiddenInteractiveObjectsList = [];
    internal List<Node> _ftueС_HiddenInteractiveObjectsList = [];
    internal List<ButtonTapObject> _ftueB_HiddenButtonObjectsList = [];
    internal List<ButtonTapObject> _ftueС_ShowingButtonObjectsList = [];
    internal List<Node> _ftueA_HiddenRentgenList = [];
    internal List<Node> _ftueB_HiddenRentgenList = [];
    internal XRayTool _xRayTool = null!;
    internal Node _car = null!;
    internal string _introAnimation = "moveing_broken";
    internal string _stageMainAnimation = "idle_broken";
    internal float _stagePostionX;
    internal float _stageScale = 1;

    private List<XRayDragObject> _xRayDragObjectsList = [];
    private int defectCount;
    /// <summary>
    /// Kept so that OnDestroy can stop the slide-in if the scene is left while it runs.
    /// </summary>
    private Sequence? _sequenceShowXRay;

    /// <summary>The broken engine heard while the vehicle drives in; none for the vehicles that come in silently.</summary>
    private PlayCustomSound? _enginSound;

    /// <summary>Ends the stage's waits when the stage goes.</summary>
    private CancellationToken _destroyCancellation => DestroyToken;

    /// <summary>Empty for the vehicles that drive in without a sound.</summary>
    public static string GetBrokenEngineSxfName(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.Tractor or VehicleType.Excavator or VehicleType.Crane or VehicleType.WheelExcavator or VehicleType.DrillingMachine =>
            "crane_broken_engine",
        VehicleType.DumpTruck or VehicleType.Stone => "dump_truck_broken_engine",
        VehicleType.WreckingBall => "wrecking_ball_broken_engine",
        VehicleType.Frontier or VehicleType.Wood => "logl_loader_broken_engine",
        _ => "",
    };

    public override void BeginStage()
    {
        base.BeginStage();
        Vehicle.SetBrokenAppearance();
        Vehicle.SetMinigameSlotsVisibility(false);
        _xRayDragObjectsList = CollectObjects<XRayDragObject>();
        Run(IntroStart());
        ClearMinigamesProgress();
        StartBrokenIdleSound();
        _xRayDragObjectsList.ForEach(defect => defect.SetSpineControllerRef(Vehicle));
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new XRayLevelVoiceStage();

    protected override void Init()
    {
        var hiddenDefects = FirstPlay.Pick(_ftueС_HiddenInteractiveObjectsList, _ftueB_HiddenInteractiveObjectsList);
        hiddenDefects.SetActive(false);
        // Hiding the nodes is not enough: a defect left in this list would still be treated as one
        // in play, though the child could not find it.
        _dragAndDropObjectsList.RemoveAll(hiddenDefects.Contains);
        _buttons.RemoveAll(FirstPlay.Pick(_ftueС_ShowingButtonObjectsList, _ftueB_HiddenButtonObjectsList).Contains);
        FirstPlay.Pick(_ftueA_HiddenRentgenList, _ftueB_HiddenRentgenList).SetActive(false);
        // The base comes last, so that it works on the trimmed lists.
        base.Init();
    }

    protected override void OnDestroy()
    {
        StopVoice();
        // Without this the sequence's last step could switch on input and the hint for a stage
        // that is going away.
        _sequenceShowXRay?.Kill();
        base.OnDestroy();
    }

    protected override void SetAllInteractableObjects()
    {
        base.SetAllInteractableObjects();
        _allInteractiveObjectsList.Add(_xRayTool.Node);
    }

    /// <summary>
    /// Does not call the base: here the defects themselves report the find, and there is no drop
    /// target to listen to.
    /// </summary>
    protected override void AddListenersToolApplied()
    {
        foreach (var defect in ObjectsWith<XRayDragObject>())
        {
            defect.ToolApplied += IDrop_ToolApplied;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        RearmHint();
        // The test sees the count before it is raised, so only the first defect gets the voice.
        // With three defects the count then goes 1, 2, 3, and the third call completes the stage.
        if (defectCount++ == 0)
        {
            PlayFirstTaskVoice();
        }

        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (defectCount == _xRayDragObjectsList.Count)
        {
            HideXRay();
        }
        else if (!_xRayTool.IsKeepInHand())
        {
            OnDragEnd(_lastPointerPosition);
        }
    }

    protected override void CreateTutorial()
    {
        if (NextHintObject(_firstTutorialActiveObject) is { } defect)
        {
            TutorialController.ShowDrag(_xRayTool.Node, defect.Position, CreateTutorial);
        }
    }

    /// <summary>
    /// Works on what is left in _buttons, so a button that Init has taken out keeps its stored
    /// status.
    /// </summary>
    private void ClearMinigamesProgress() => _buttons.ForEach(button => MashinesSave.ClearMachineMinigameStatus(button.MinigameName));

    private async Routine IntroStart()
    {
        Vehicle.SetAnimation(_introAnimation);
        // Puts the vehicle 25 units to the left of where it stands, so that the tween below has a
        // distance to cover.
        _car.Position -= new Vector2(DriveInDistance, 0);
        _car.LocalScale = new Vector2(_stageScale);
        _enginSound = AudioUtility.Play(GetBrokenEngineSxfName(MashinesSave.CurrentVehicleType), loop: true);
        await _car.TweenAnchoredX(_stagePostionX, DriveInSeconds);
        // Called before the engine is faded, so the half-second fade runs on under whatever comes
        // next.
        IntroFinish();
        _enginSound?.StopSound(EngineFadeSeconds);
    }

    private void IntroFinish()
    {
        if (AdsManager.Instance is { } ads)
        {
            // The slot gets the rest of the stage as its callback; without a manager the same
            // method is called directly, so the stage goes on either way.
            ads.ShowInterstitialSlot(LoadGameLogic);
        }
        else
        {
            LoadGameLogic();
        }
    }

    private void LoadGameLogic()
    {
        // The advert's callback may arrive after the scene has been left, when the vehicle must no
        // longer be touched.
        if (!IsDestroyed)
        {
            Vehicle.SetAnimation(_stageMainAnimation);
            // Nothing awaits this task, so BrumoTellWhatToDo has to catch its own exceptions.
            _ = BrumoTellWhatToDo();
        }
    }

    /// <summary>Brumo says what to do, and the scanner comes in once he has finished.</summary>
    private async Task BrumoTellWhatToDo()
    {
        try
        {
            // With no line to wait for, the scanner comes in at once. Otherwise the wait lasts as
            // long as the clip, and a cancelled wait throws, which skips ShowXRay.
            if (Say(VoiceKeys.StageStart) is { } line)
            {
                await Delay(line.GetAudioClipLenght(), _destroyCancellation);
            }

            ShowXRay();
        }
        catch (Exception stopped)
        {
            // Cut off by leaving the scene, or gone wrong on the way in: either way the scanner simply does not come.
            Log.Info(stopped.Message);
        }
    }

    private void ShowXRay()
    {
        if (_xRayTool is null)
        {
            return;
        }

        Say(VoiceKeys.StartPlay);
        // The slide takes one second, with its sound placed at 0.5 seconds. Defects and scanner
        // are switched on only at the end, so the child cannot grab the scanner while it is still
        // moving.
        _sequenceShowXRay = new Sequence(this)
            .Append(_xRayTool.Node.TweenLocalPosition(ToolShownPosition, ToolInSeconds))
            .InsertCallback(ToolInSeconds / 2, () => AudioUtility.Play("xray_slide_in_"))
            .OnComplete(() =>
            {
                SetObjectsActive(true);
                _xRayTool.SetActiveObject(true);
                BeginHintAfterPause();
            });
    }

    private void HideXRay()
    {
        PlayStageDoneVoice();
        AudioUtility.Play("xray_slide_out_");
        // Switched off before the exit, so that the scanner cannot be dragged while it leaves. One
        // second of waiting and two of sliding put the stage change three seconds after the last
        // find.
        _xRayTool.SetActiveObject(false);
        new Sequence(this)
            .AppendInterval(ToolLingerSeconds)
            .Append(_xRayTool.Node.TweenLocalX(ToolHiddenX, ToolOutSeconds))
            .OnComplete(InvokeStageChange);
    }
}
