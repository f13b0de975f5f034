/*
 * Feeds a key into the on-screen button as if it were a pointer, so touch and keyboard run the
 * same button code. The button's own down and up events then drive the scaling. Only one scale
 * tween lives at a time, kept in _motion.
 */
namespace VORN.Helpers;

/// <summary>Lets a key press an on-screen control, and shows the control pushed in for as long as either holds it.</summary>
public sealed class DrivingButton : Component
{
    private const float PressedScale = 0.86f;
    private const float PressSeconds = 0.08f;
    private const float BeckonScale = 1.12f;
    private const float BeckonSeconds = 0.5f;

    internal ClickInputButton _button = null!;
    internal Key _key;

    /// <summary>Pulses until it is first pressed.</summary>
    internal bool _beckons;

    private Tween? _motion;

    protected override void Start()
    {
        _button.BeforeActionDown += () => ScaleTo(PressedScale, PressSeconds);
        _button.BeforeActionUp += () => ScaleTo(1, PressSeconds);
        if (_beckons)
        {
            // This loop has no end of its own; the first press stops it, because ScaleTo kills the
            // running tween.
            ScaleTo(BeckonScale, BeckonSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    protected override void OnEnable() => GameEngine.Current.Input.KeyChanged += OnKey;

    protected override void OnDisable() => GameEngine.Current.Input.KeyChanged -= OnKey;

    private void OnKey(KeyEvent change)
    {
        if (change.Key != _key)
        {
            return;
        }

        // The press is placed at the control's own spot on the screen, since a key has no
        // position.
        var press = new PointerEventData(pointerId: -1, Camera.Main.WorldToScreen(Node.Position));
        if (change.IsDown)
        {
            _button.OnPointerDown(press);
        }
        else
        {
            _button.OnPointerUp(press);
        }
    }

    private Tween ScaleTo(float scale, float seconds)
    {
        // Without this, an unfinished press and its release would both pull at the same scale.
        _motion?.Kill();
        return _motion = _button.ButtonBg!.Node.TweenScale(scale, seconds);
    }
}
