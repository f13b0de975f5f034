/*
 * Fades in a cover with three endlessly spinning gears, and stays until ClosePopup runs, called
 * directly or by the delay that SetCloseDelay starts.
 */
namespace VORN.Helpers;

/// <summary>Turning gears that cover a pending request. Whoever opens it closes it.</summary>
public sealed class ProcessingPopup : Component
{
    public const string Key = "ProcessingPopup";

    private const float FadeTime = 0.15f;
    private const float FullTurn = 360;
    private const float Gear1Period = 10.8f;
    private const float Gear2Period = 7.15f;
    private const float Gear3Period = 16;

    internal CanvasGroup _canvasGroup = null!;
    internal Node _gear1 = null!;
    internal Node _gear2 = null!;
    internal Node _gear3 = null!;

    private Tween? _closeTween;
    private Tween? _sequence;

    public event Action? OnCloseEvent;

    /// <summary>Closes after <paramref name="time"/> seconds, in place of any close scheduled before.</summary>
    public void SetCloseDelay(float time)
    {
        // Without this an earlier, shorter delay would still close the popup.
        _closeTween?.Kill();
        _closeTween = Tween.Delay(this, time, ClosePopup);
    }

    public void ClosePopup()
    {
        _sequence?.Kill();
        // A close by hand also cancels the pending timed one, which would otherwise close it a
        // second time.
        _closeTween?.Kill();
        (var closed, OnCloseEvent) = (OnCloseEvent, null);
        // The event is already emptied, so a handler that calls ClosePopup again does not run the
        // handlers twice.
        closed?.Invoke();
        Node.Destroy();
    }

    protected override void Start()
    {
        _canvasGroup.Alpha = 0;
        _sequence = _canvasGroup.TweenAlpha(1, FadeTime);
        Turn(_gear1, FullTurn, Gear1Period);
        // The middle gear turns the other way, as meshed gears do.
        Turn(_gear2, -FullTurn, Gear2Period);
        Turn(_gear3, FullTurn, Gear3Period);
    }

    private static void Turn(Node gear, float degrees, float period) =>
        gear.TweenSpin(degrees, period).SetEase(Ease.Linear).SetLoops(Tween.Endless);
}
