/*
 * Scales its node by a factor taken from the screen's aspect and divides by the canvas's scale to
 * cancel it. The work is repeated only when the node's size changes.
 */
namespace VORN.Helpers;

/// <summary>Gives its node a size in the world that grows with the screen's aspect, whatever the scale of its canvas.</summary>
public sealed class RectTransformDimensionsChange : Component
{
    private const float TabletAspect = 1.33f;
    private const float FullHdAspect = 1.77f;
    private const float WideAspect = 2.44f;

    internal Node? _canvasRectTransform;
    internal float _scaleLowerFullHD = 0.85f;
    internal float _scaleHighrtFullHD = 1.15f;

    /// <summary>
    /// Null until the first adjustment, so the first update that has a canvas scales the node.
    /// </summary>
    private Vector2? _adjustedSize;

    protected override void Start() => _canvasRectTransform ??= Node.GetInParent<Canvas>()?.Node;

    protected override void Update()
    {
        if (_canvasRectTransform is not null && _adjustedSize != Node.Size)
        {
            _adjustedSize = Node.Size;
            Node.LocalScale = new Vector2(ScaleAt(Screen.Aspect) / _canvasRectTransform.LocalScale.X);
        }
    }

    /// <summary>
    /// An aspect of 1.55 lies halfway between 1.33 and 1.77 and gives 0.925. Lerp does not clamp,
    /// so screens beyond either end go on past 0.85 or 1.15.
    /// </summary>
    private float ScaleAt(float aspect) => aspect >= FullHdAspect
        ? float.Lerp(1, _scaleHighrtFullHD, (aspect - FullHdAspect) / (WideAspect - FullHdAspect))
        : float.Lerp(_scaleLowerFullHD, 1, (aspect - TabletAspect) / (FullHdAspect - TabletAspect));
}
