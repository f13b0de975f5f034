/*
 * Lays parts out in vertical slots and listens for each one being inserted. The inserted part is
 * then dropped from the list, the first parts glide to their new slots and CarouselUpdatedAction
 * follows.
 */
namespace VORN.Helpers;

/// <summary>A strip of <see cref="InseartableComponent"/> parts, which close up when one of them has been inserted.</summary>
public sealed class Carousel : Component
{
    private const float ReslotSeconds = 0.5f;

    internal Node _carouselRoot = null!;
    internal List<Node> _carouselObjectsList = [];
    internal int _maxItem = 3;

    /// <summary>A part has left the strip.</summary>
    public event Action? CarouselUpdatedAction;

    public IReadOnlyList<Node> carouselObjectsList => _carouselObjectsList;

    private List<InseartableComponent> Parts => _carouselObjectsList.ConvertAll(node => node.Require<InseartableComponent>());

    public void EnableDrag() => Parts.ForEach(part => part.EnableInput());

    public void DisableDrag() => Parts.ForEach(part => part.DisableInput());

    public void UpdateCarouselObjectsPosition(Node target)
    {
        // The part is removed before the others are placed, so it keeps its own flight to the drop
        // position and the rest move up an index.
        if (_carouselObjectsList.Remove(target))
        {
            target.Require<InseartableComponent>().ComponentInseartedAction -= UpdateCarouselObjectsPosition;
        }

        // Parts beyond _maxItem keep their place until enough others have left.
        foreach (var (index, part) in _carouselObjectsList.Take(_maxItem).Index())
        {
            part.TweenLocalY(SlotY(index), ReslotSeconds);
        }

        CarouselUpdatedAction?.Invoke();
    }

    protected override void Start()
    {
        foreach (var (index, part) in Parts.Index())
        {
            part.ComponentInseartedAction += UpdateCarouselObjectsPosition;
            // With a height of 300, three slots and one pixel per unit, the step is 101, so the
            // first centres lie 50.5 and 151.5 below the top.
            part.Node.LocalPosition = new Vector2(0, SlotY(index));
        }
    }

    protected override void OnDestroy()
    {
        // Inserted parts were unsubscribed as they left the list.
        foreach (var node in _carouselObjectsList)
        {
            node.Get<InseartableComponent>()?.ComponentInseartedAction -= UpdateCarouselObjectsPosition;
        }
    }

    // The slots are one canvas unit further apart than an even share.
    private float SlotY(int index) =>
        _carouselRoot.Rect.YMax - (((_carouselRoot.Rect.Height / _maxItem) + (1 / _carouselRoot.PixelsPerUnit)) * (index + 0.5f));
}
