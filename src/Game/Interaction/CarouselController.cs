namespace VORN.Helpers;

/// <summary>The strip of parts beside a stage: shuffles them, fits each into a slot and closes the gap when one has been used.</summary>
public class CarouselController : Component
{
    /// <summary>Where the strip waits, in canvas units from its place on screen.</summary>
    public const float HiddenX = -500;

    /// <summary>Items from this one on are parked out of sight, whatever the number of slots.</summary>
    protected const int FirstParkedItem = 3;

    private const int ParkingFactor = 4;
    private const float ReslotSeconds = 0.2f;
    private const float SlideSeconds = 1;

    internal Node _carouselRoot = null!;
    internal int _maxItem = 3;
    internal float _elementScaleFactor = 0.8f;

    private readonly List<Node> _carouselObjectsList = [];
    private Sequence? _sequence;

    /// <summary>An item has left and the others have begun to close up.</summary>
    public event Action? CarouselUpdatedAction;

    public Node CarouselRoot
    {
        get => _carouselRoot;
        set => _carouselRoot = value;
    }

    /// <summary>The items still on offer, from the top slot down.</summary>
    public IReadOnlyList<Node> CarouselObjectsList => _carouselObjectsList;

    protected float SlotHeight => _carouselRoot.Rect.Height / _maxItem;

    protected float FirstSlotY => _carouselRoot.Rect.Max.Y - (SlotHeight / 2);

    /// <summary>Shows the strip, and the silhouettes that its items belong on, and slides it in from the left.</summary>
    public Tween SlideIn(Node? silhouettes = null)
    {
        Node.SetActive(true);
        silhouettes?.SetActive(true);
        return Node.TweenAnchoredX(0, SlideSeconds);
    }

    public Tween SlideOut(float anchoredX = HiddenX) => Node.TweenAnchoredX(anchoredX, SlideSeconds);

    /// <summary>Takes an item that has been used out of the strip.</summary>
    public void UpdateCarouselObjectsPosition(Node targetTransfrom)
    {
        if (_carouselObjectsList.Remove(targetTransfrom))
        {
            Reslot();
            CarouselUpdatedAction?.Invoke();
        }
    }

    public virtual void SetSiblingsToPosition()
    {
        float slot = MathF.Min(SlotHeight, _carouselRoot.Rect.Width);
        var largestComposite = Vector2.Zero;
        for (int i = 0; i < _carouselObjectsList.Count; i++)
        {
            var item = _carouselObjectsList[i];
            float y = (FirstSlotY * (i < FirstParkedItem ? 1 : ParkingFactor)) - (SlotHeight * i);
            Place(item, y, slot, Measure(item, ref largestComposite));
        }
    }

    protected override void Start()
    {
        _carouselObjectsList.Clear();
        _carouselObjectsList.AddRange(_carouselRoot.Children.Where(child => child.ActiveInHierarchy));
        _carouselObjectsList.Shuffle();
        SetSiblingsToPosition();
    }

    /// <summary>Scales an item of <paramref name="size"/> to fit <paramref name="room"/>; a mirrored item stays mirrored.</summary>
    protected void Place(Node item, float y, float room, Vector2 size)
    {
        float side = MathF.Max(size.X, size.Y);
        item.LocalScale = Vector2.CopySign(new Vector2(_elementScaleFactor * room / side), item.LocalScale);
        item.LocalPosition = new Vector2(0, y);
        item.Get<BoxCollider>()?.Size = new Vector2(side);
    }

    // Items made of several pictures share the largest size met so far, so that they keep their proportions to one another.
    private static Vector2 Measure(Node item, ref Vector2 largestComposite)
    {
        if (item.Get<SpriteRenderer>() is { } own)
        {
            return own.Size;
        }

        foreach (var picture in item.GetAllInChildren<SpriteRenderer>().Where(picture => picture.Sprite is not null))
        {
            var extent = (Vector2.Abs(picture.Node.LocalPosition) * 2) + (picture.Node.LocalScale * picture.Size);
            largestComposite = Vector2.Max(largestComposite, extent);
        }

        return largestComposite;
    }

    private void Reslot()
    {
        _sequence?.Kill();
        SetItemsActive(false);
        _sequence = new Sequence(this).AppendInterval(ReslotSeconds).OnComplete(() => SetItemsActive(true));
        for (int i = 0; i < Math.Min(_maxItem, _carouselObjectsList.Count); i++)
        {
            var item = _carouselObjectsList[i];
            float y = FirstSlotY - (SlotHeight * i);

            // A quick child already holds the next item: it stays under the finger, and its new slot waits for it.
            if (item.Get<ACarriedObject>() is { } carried && carried.IsInteracting())
            {
                carried.MoveRestPosition(new Vector2(0, y));
            }
            else
            {
                _sequence.Insert(0, item.TweenLocalY(y, ReslotSeconds));
            }
        }
    }

    // An item that has landed stays listed until its stage takes it out, and must not be woken in its catcher.
    private void SetItemsActive(bool active)
    {
        foreach (var item in _carouselObjectsList.Where(item => item.Parent == _carouselRoot))
        {
            item.Get<IInteractableObject>()?.SetActiveObject(active);
        }
    }
}
