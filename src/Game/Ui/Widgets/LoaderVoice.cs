/*
 * Fades the group in, then runs two endless alpha waves over the same dots, one lighting them and
 * a later one dimming them.
 */
namespace VORN.Helpers;

/// <summary>A ring of dots with a wave running round it, shown while Brumo speaks.</summary>
public sealed class LoaderVoice : Component
{
    private const float FadeTime = 0.2f;

    internal CanvasGroup _canvasGroup = null!;
    internal Image[] _images = [];
    internal float _circleTime = 2;
    internal int fadeElement = 2;

    private float StepTime => _circleTime / _images.Length;

    protected override void Start() => _canvasGroup.TweenAlpha(1, FadeTime).OnComplete(() =>
    {
        StartWave(alpha: 1);
        // With 10 dots, a 2 second circle and fadeElement 2, a step is 0.2 seconds and the dimming
        // wave starts 1.6 seconds later, 8 dots behind.
        Tween.Delay(this, StepTime * (_images.Length - fadeElement), () => StartWave(alpha: 0)).SetUnscaled();
    });

    private void StartWave(float alpha)
    {
        var wave = new Sequence(this);
        foreach (var image in _images)
        {
            wave.Append(image.TweenAlpha(alpha, StepTime));
        }

        wave.SetLoops(Tween.Endless);
    }
}
