/*
 * Fades an arrow picture in and out and turns its node steadily while it is shown; each new fade
 * replaces the one before.
 */
namespace VORN.Helpers;

/// <summary>The arrow that circles something to be turned.</summary>
public class CircleArrow : Component
{
    private const float ShowSeconds = 0.5f;

    internal SpriteRenderer _image = null!;
    internal float _degreesPerSecond;

    private Tween? _fade;
    private bool _isSpinning;

    public bool IsShown { get; private set; }

    public void Show()
    {
        IsShown = true;
        // The spin waits for the fade-in to end, so the arrow stands still for its first half
        // second.
        Fade(Color.White, ShowSeconds).OnComplete(() => _isSpinning = true);
    }

    public void Hide(float seconds)
    {
        IsShown = false;
        _isSpinning = false;
        Fade(Color.Clear, seconds);
    }

    protected override void Update()
    {
        if (_isSpinning)
        {
            Node.LocalRotation += _degreesPerSecond * Time.Delta;
        }
    }

    private Tween Fade(Color color, float seconds)
    {
        // Two tweens left running would both drive the same colour.
        _fade?.Kill();
        return _fade = _image.TweenColor(color, seconds);
    }
}
