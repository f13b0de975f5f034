namespace VORN.Helpers;

/// <summary>The bar that shows how much of the rust is gone.</summary>
public sealed class MechanicProgress : Component
{
    public const string TemplateKey = "MechanicProgress";

    internal CanvasGroup _canvasGroup = null!;
    internal Slider _slider = null!;

    public float Progress { get; private set; }

    /// <summary>Fades the whole bar, in place of any fade that still runs.</summary>
    public Tween FadeAnimation(float value, float duration)
    {
        _canvasGroup.KillTweens();
        return _canvasGroup.TweenAlpha(value, duration);
    }

    public void SetProgress(float progress) => _slider.Value = Progress = progress;
}
