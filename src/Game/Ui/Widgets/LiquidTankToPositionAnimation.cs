namespace VORN.Helpers;

/// <summary>Slides a rectangle from its first position to its second when it appears.</summary>
public sealed class LiquidTankToPositionAnimation : Component
{
    private const float SlideTime = 1;

    internal Node _rectTransform = null!;
    internal List<Vector2> _positions = [];

    /// <summary>Adds where the rectangle is now to its positions.</summary>
    public void SetPositionAnimation() => _positions.Add(_rectTransform.AnchoredPosition);

    public void SetupPosition(int index) => _rectTransform.AnchoredPosition = _positions[index];

    protected override void Start()
    {
        SetupPosition(0);
        _rectTransform.TweenAnchoredPosition(_positions[1], SlideTime);
    }
}
