namespace VORN.Helpers;

/// <summary>A surface whose parts start out missing and are put in from a <see cref="Carousel"/>.</summary>
public sealed class FillableSurface : Component
{
    private const float SlideSeconds = 1;

    internal Carousel _carousel = null!;
    internal Node _siluet = null!;
    internal Skeleton? _spineAnimation;

    /// <summary>Every slot whose name contains one of these starts empty.</summary>
    internal string[] _correspondingSpineParts = [];

    private readonly HiddenSlots _turnedOffSlots = new();

    /// <summary>The carousel has run out of parts.</summary>
    public event Action? FillPhaseCompleteAction;

    public void InitGameplay() => Show(true);

    public void StopGamenplay() => Show(false);

    /// <summary>Slides into place, and only then lets the parts be dragged.</summary>
    public void EnableCarousel()
    {
        _carousel.DisableDrag();
        Node.TweenAnchoredX(0, SlideSeconds).OnComplete(_carousel.EnableDrag);
    }

    public void CheckIsPuzzleComplete()
    {
        if (_carousel.carouselObjectsList.Count == 0)
        {
            FillPhaseCompleteAction?.Invoke();
        }
    }

    public void RemoveUnnededSpineElements()
    {
        if (_spineAnimation is not null)
        {
            _turnedOffSlots.TurnOff(_spineAnimation, _correspondingSpineParts);
        }
    }

    protected override void Start()
    {
        _carousel.CarouselUpdatedAction += CheckIsPuzzleComplete;
        RemoveUnnededSpineElements();
    }

    protected override void OnDestroy() => _carousel.CarouselUpdatedAction -= CheckIsPuzzleComplete;

    private void Show(bool isShown)
    {
        _carousel.Node.SetActive(isShown);
        _siluet.SetActive(isShown);
    }
}
