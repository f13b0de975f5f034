/*
 * BeginStage prepares the vehicle and the parts, and ShowCarousel slides the carousel in and has
 * the start line spoken, after which EnableInput opens the parts and arms the hint. Each fitted
 * part then arrives in IDrop_ToolApplied, which raises the count that CheckStageCompleted compares
 * with the number of parts. The last part starts HideCarousel, whose end runs DisableStage and
 * hands control to the host through InvokeStageChange.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The fourth stage: the child takes the new parts from the carousel and fits each on its silhouette.</summary>
public sealed class AssembleLevelController : ALevelStage
{
    private const float SlideInSeconds = 1;
    private const float SlideBackSeconds = 1.5f;
    private const float PraiseDelay = 0.5f;
    private const float CarouselHiddenX = -550;

    private static readonly string[] FittedSounds = ["small_stars_effect_01", "small_stars_effect_02", "small_stars_effect_03"];

    internal ParticleSystem? _dropParticle;
    internal ParticleSystem? _finishLevelParticle;
    internal List<ButtonTapObject> _defectButton = [];
    internal List<SpriteRenderer> _mashineBackground = [];
    internal List<SpriteRenderer> _hideMashineBackground = [];
    internal Node _mashineTransform = null!;
    internal CarouselController _carouselController = null!;

    /// <summary>Its direct children are the catchers.</summary>
    internal Node _silouette = null!;
    internal string _stageMainAnimation = "idle";
    internal float _statePositionX = 300;
    internal float _stageScale = 1;

    private Tween? _tweenTimer;

    public override void BeginStage()
    {
        _carouselController.Node.SetActive(true);
        base.BeginStage();
        Vehicle.SetAnimation(_stageMainAnimation);
        Vehicle.SetBaseAssembleApperance();
        // Each part is given the vehicle's controller here, before EnableInput lets the child drag
        // it.
        CollectObjects<AssembleDragObject>().ForEach(part => part.SetSpineControllerRef(Vehicle));
        _mashineBackground.SetEnabled(true);
        _hideMashineBackground.SetEnabled(false);
        _defectButton.ForEach(button => button.HideDefectParticle());
        ShowCarousel();
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new AssembleLevelVoiceStage();

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        RearmHint();
        _dropParticle?.ShowAt(targetTransform.Position);
        AudioUtility.PlayAny(FittedSounds);
        _carouselController.UpdateCarouselObjectsPosition(targetTransform);
        // The count has to rise before the check: with four parts, the fourth drop makes it 4 and
        // ends the stage, whereas a check made first would still see 3.
        _dropObjectCount++;
        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (_dropObjectCount == _dragAndDropObjectsList.Count)
        {
            HideCarousel();
        }
    }

    /// <summary>
    /// Passes itself on as the follow-up, so that one hint can lead to the next.
    /// </summary>
    protected override void CreateTutorial() => _carouselController.ShowHint(_silouette, CreateTutorial);

    private void ShowCarousel() => new Sequence(this)
        .Append(_mashineTransform.TweenAnchoredX(_statePositionX, SlideInSeconds))
        .Join(_mashineTransform.TweenScale(_stageScale, SlideInSeconds))
        .Join(_carouselController.SlideIn(_silouette))
        .OnComplete(() => _tweenTimer = SayStartVoice(EnableInput));

    private void EnableInput()
    {
        SetObjectsActive(true);
        TutorialRule.Begin(CreateTutorial);
    }

    /// <summary>
    /// The vehicle returns to x = 0 while the carousel leaves. The praise comes 0.5 s into a slide
    /// of 1.5 s, so it has begun before DisableStage hides the objects and reports the end.
    /// </summary>
    private void HideCarousel() => new Sequence(this)
        .Append(_mashineTransform.TweenAnchoredX(0, SlideBackSeconds))
        .Join(_carouselController.SlideOut(CarouselHiddenX))
        .InsertCallback(PraiseDelay, FinishSfxAndVoice)
        .OnComplete(DisableStage);

    private void FinishSfxAndVoice()
    {
        _finishLevelParticle?.Show();
        Praise(VoiceKeys.StageDone);
    }

    private void DisableStage()
    {
        _silouette.SetActive(false);
        _carouselController.Node.SetActive(false);
        InvokeStageChange();
    }
}
