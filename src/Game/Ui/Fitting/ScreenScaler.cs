namespace VORN.Helpers;

/// <summary>Fits its canvas to the screen's width on squarish screens, and to its height on wide ones.</summary>
public sealed class ScreenScaler : Component
{
    private const float NarrowestWideAspect = 1.6f;

    internal bool _enable = true;
    internal Canvas? _canvasScaler;

    protected override void Start()
    {
        if (_enable)
        {
            _canvasScaler ??= Node.Require<Canvas>();
            _canvasScaler.MatchWidthOrHeight = Screen.Aspect < NarrowestWideAspect ? 0 : 1;
        }
    }
}
