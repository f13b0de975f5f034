/*
 * Slides the customization panel in while the vehicle moves to its display pose, gathers the
 * child's picks, then reverses both moves and drives the vehicle off screen. BeginStage hooks the
 * panel's events, and input opens only when the slide-in is over and the start voice has been
 * asked for. The picks in _bttnTypePressed steer the hint and supply the numbers logged at the
 * finish. The pose and panel position stored at the start are what the exit returns to, so they
 * must be taken before any tween runs. The last tween of the exit calls InvokeStageChange.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The last stage: the child picks the vehicle's paint, wheels and decoration, and it drives out of the garage.</summary>
public sealed class CustomizationController : ALevelStage
{
    private const float SlideSeconds = 1;
    private const float AdmireSeconds = 1;
    private const float RunUpDistance = 200;
    private const float RunUpSeconds = 1;
    /// <summary>
    /// An absolute anchored X, unlike RunUpDistance, which is subtracted from wherever the vehicle
    /// stands.
    /// </summary>
    private const float DriveOffX = 2500;
    private const float DriveOffSeconds = 2;

    private static readonly string[] StartSounds = ["start_engine_01", "start_engine_02", "start_engine_03"];

    internal List<ButtonTapObject> _defectButton = [];
    internal CustomizationPanel _customizationPanel = null!;
    internal string _mainStageAnimation = "idle";
    internal string _endStageAnimation = "moving";
    internal Node _mashineTransform = null!;

    /// <summary>A negative scale mirrors the vehicle.</summary>
    internal float _customizationScale = 1;
    internal float _statePositonX = -100;
    internal float _statePositonY = 300;
    /// <summary>
    /// The X the vehicle goes back to on the way out; it replaces the X it had when the stage
    /// began, while the Y of that moment is kept.
    /// </summary>
    internal float _endPositionX = 250;
    internal ParticleSystem? _finishLevelParticle;
    internal float _showCarouselPosition;

    /// <summary>The first item that the child picked in each row.</summary>
    private readonly Dictionary<int, int> _bttnTypePressed = [];
    private Vector2 _firstPosition;
    private Vector2 _firstScale;
    private float _hideCarouselPosition;
    private PlayCustomSound? _enginSound;

    public static string GetFixedEngineSxfName(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.DumpTruck or VehicleType.Stone or VehicleType.ConcreteMixer => "dump_truck_fixed_engine",
        VehicleType.WreckingBall => "wrecking_ball_fixed_engine",
        VehicleType.Frontier or VehicleType.Wood or VehicleType.TractorShredder => "logl_loader_fixed_engine",
        _ => "crane_fixed_engine",
    };

    public override void BeginStage()
    {
        base.BeginStage();
        Vehicle.SetAssembleAppearence();
        Vehicle.SetAnimation(_mainStageAnimation);
        _customizationPanel.Node.SetActive(true);
        _customizationPanel.SetSpineControllerRef(Vehicle);
        _customizationPanel.Initialize();

        // Subscribed only now, so that the panel's default picks do not count as the child's.
        _customizationPanel.ButtonPressedAction += OnButtonPressed;
        _customizationPanel.ButtonPressedOffTutorialAction += OnButtonPressedOffTutorial;
        _customizationPanel.FinishCustomizationAction += OnFinishCustomizationAction;
        // Has to be read before ShowCarousel starts the slide, or the exit would aim at a point
        // somewhere along it.
        _hideCarouselPosition = _customizationPanel.SelfTransform.OffsetMax.X;
        ShowCarousel();
        MoveCarToGamePosition();
        _defectButton.ForEach(button => button.HideDefectParticle());
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new CustomizationVoiceStage();

    protected override void CreateTutorial()
    {
        TutorialController.RemoveTutorial();
        // Rows without a pick come first: with picks in rows 1 and 3 of three, the hint points at
        // the last button of row 2. When no row is left, it points at the finish button. The
        // method hands itself on as the callback, so each run chooses its target from the picks
        // made by then.
        var untouched = _customizationPanel.ButtonTypeSettings.Where(row => !_bttnTypePressed.ContainsKey(row.itemType)).ToList();
        var target = untouched.Count == 0 ? _customizationPanel.RectButtonFinish : Rand.Pick(untouched).customizationButtons[^1].Node;
        TutorialController.ShowTap(target, CreateTutorial);
    }

    private void ShowCarousel() =>
        _customizationPanel.SelfTransform.TweenAnchoredX(_showCarouselPosition, SlideSeconds).OnComplete(SayStartVoice);

    private void MoveCarToGamePosition()
    {
        _firstPosition = _mashineTransform.AnchoredPosition.WithX(_endPositionX);
        _firstScale = _mashineTransform.LocalScale;
        // Only the X scale keeps its sign, so -0.8 gives (-0.8, 0.8): mirrored left to right but
        // still upright.
        MoveCar(new Vector2(_statePositonX, _statePositonY), new Vector2(_customizationScale, MathF.Abs(_customizationScale)));
    }

    /// <summary>
    /// Returns the running sequence, so that HideCarousel can join the panel's slide to it and
    /// append the later steps.
    /// </summary>
    private Sequence MoveCar(Vector2 position, Vector2 scale) => new Sequence(this)
        .Append(_mashineTransform.TweenAnchoredPosition(position, SlideSeconds))
        .Join(_mashineTransform.TweenScale(scale, SlideSeconds));

    private void SayStartVoice()
    {
        Say(VoiceKeys.StageStart);
        EnableInput();
    }

    private void EnableInput()
    {
        _customizationPanel.EnableInput();
        TutorialRule.Begin(CreateTutorial);
    }

    /// <summary>
    /// TryAdd leaves an existing entry alone: item 3 and then item 5 in the same row keeps 3, and 3
    /// is what the finish logs.
    /// </summary>
    private void OnButtonPressed(int type, int item) => _bttnTypePressed.TryAdd(type, item);

    private void OnButtonPressedOffTutorial() => RearmHint();

    private void OnFinishCustomizationAction()
    {
        TutorialController.RemoveTutorial();
        // Rows count from 1, and a row the child never touched is logged as its item 1.
        for (var type = 1; type <= CustomizationPanel.Rows; type++)
        {
            var item = CustomizationPanel.OverallNumber(type, _bttnTypePressed.GetValueOrDefault(type, 1));
            FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetLevelName()}_Customization_{item}_Done");
        }

        // Shut before the exit begins, since a second finish event would log the picks again and
        // start a second exit.
        _customizationPanel.DisableInput();
        HideCarousel();
    }

    private void HideCarousel()
    {
        AudioUtility.PlayAny(StartSounds);
        // The vehicle and the panel move together for the first second, the particle shows when
        // both have arrived, and the drive-off starts a second after that.
        MoveCar(_firstPosition, _firstScale)
            .Join(_customizationPanel.SelfTransform.TweenAnchoredX(_hideCarouselPosition, SlideSeconds))
            .AppendCallback(() => _finishLevelParticle?.Show())
            .AppendInterval(AdmireSeconds)
            .OnComplete(MoveCarBehindScreen);
    }

    private void PlayVehicleSfx() => _enginSound = AudioUtility.Play(GetFixedEngineSxfName(MashinesSave.CurrentVehicleType), loop: true);

    private void MoveCarBehindScreen()
    {
        Vehicle.SetAnimation(_endStageAnimation);
        PlayVehicleSfx();
        // The vehicle backs up before it leaves: from the default X of 250 it goes to 50 in one
        // second, then to 2500 in two, so the stage ends three seconds after the engine starts.
        new Sequence(this)
            .Append(_mashineTransform.TweenAnchoredX(_mashineTransform.AnchoredPosition.X - RunUpDistance, RunUpSeconds))
            .Append(_mashineTransform.TweenAnchoredX(DriveOffX, DriveOffSeconds))
            .OnComplete(() =>
            {
                // The engine sound loops, so it has to be stopped by hand.
                _enginSound?.StopSound();
                InvokeStageChange();
            });
    }
}
