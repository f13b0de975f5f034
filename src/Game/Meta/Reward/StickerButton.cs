/*
 * Animates one tab and decides whether a tap hits it. InitButton must run first, as an inactive
 * tab refuses taps. Showing, hiding, selecting and unselecting each replace the running sequence,
 * and the sorting layer lifts a selected tab above the resting ones until it has slid back.
 */
namespace VORN.Helpers;

/// <summary>A vehicle's tab on the edge of the book. The selected one sticks out further.</summary>
public sealed class StickerButton : Component
{
    private const string RestingLayer = "Top";
    private const string SelectedLayer = "TopUI";
    private const int SelectedOrder = 40;
    private const float Step = 0.1f;

    internal Collider _boxCollider2D = null!;
    internal SpriteRenderer _spriteRenderer = null!;
    internal Node _imageRootTransform = null!;
    internal float _clickDeltaPosition;

    private bool _isActive;
    private bool _isSelected;
    private VehicleType _vehicleType;
    private int _defaultOrder;
    private readonly int _selectedOrder = SelectedOrder;
    private float _scale;
    private Sequence? _sequence;

    public VehicleType VehicleType => _vehicleType;

    public bool IsSelected => _isSelected;

    public void InitButton(VehicleType vehicleType, Sprite? sprite)
    {
        _isActive = true;
        _vehicleType = vehicleType;
        // Without a picture of its own, the tab keeps the sprite it already has.
        _spriteRenderer.Sprite = sprite ?? _spriteRenderer.Sprite;
    }

    /// <summary>
    /// The selected tab refuses taps, so its page is not opened again.
    /// </summary>
    public bool IsTapSuccess(Vector2 point) => _isActive && !IsSelected && _boxCollider2D.Contains(point);

    /// <summary>
    /// Grows for 0.1 s, pokes out for 0.2 s and settles for 0.1 s, 0.4 s in all.
    /// </summary>
    public void ShowButton() => NewSequence()
        .Append(_imageRootTransform.TweenScale(1, Step))
        .Append(_imageRootTransform.TweenAnchoredY(_clickDeltaPosition, 2 * Step))
        .Append(_imageRootTransform.TweenAnchoredY(0, Step));

    public void HideButton()
    {
        // A tab that stayed selected would not lift again when the book reopens at its page.
        _isSelected = false;
        NewSequence().Append(_imageRootTransform.TweenScale(0, Step)).OnComplete(SortAtRest);
    }

    public void Select()
    {
        if (!IsSelected)
        {
            _isSelected = true;
            // Selecting kills a show animation that may be halfway through growing, so the full
            // size is set at once.
            _imageRootTransform.LocalScale = Vector2.One;
            (_spriteRenderer.SortingLayer, _spriteRenderer.SortingOrder) = (SelectedLayer, _selectedOrder);
            NewSequence().Append(_imageRootTransform.TweenAnchoredY(_clickDeltaPosition, Step));
        }
    }

    public void Unselect()
    {
        if (IsSelected)
        {
            _isSelected = false;
            // The sorting is restored when the slide ends, so the tab stays in front while it
            // moves back.
            NewSequence()
                .Append(_imageRootTransform.TweenScale(_scale, Step))
                .Append(_imageRootTransform.TweenAnchoredY(0, Step))
                .OnComplete(SortAtRest);
        }
    }

    protected override void OnCreate()
    {
        // The scale must be read before it is zeroed, as Unselect returns to it.
        _scale = _imageRootTransform.LocalScale.X;
        _imageRootTransform.LocalScale = Vector2.Zero;
        _defaultOrder = _spriteRenderer.SortingOrder;
    }

    private void SortAtRest() => (_spriteRenderer.SortingLayer, _spriteRenderer.SortingOrder) = (RestingLayer, _defaultOrder);

    private Sequence NewSequence()
    {
        // Two live sequences would pull the same node towards different scales and positions.
        _sequence?.Kill();
        return _sequence = new Sequence(this);
    }
}
