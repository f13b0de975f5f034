namespace VORN.Helpers;

/// <summary>Shows more of the world's height on narrow screens, so that as much road lies ahead as on a wide one.</summary>
public sealed class RescaleWorldToScreenRatio : Component
{
    private const float WidestResized = 1.78f;
    private const float NarrowAspect = 1.33f;
    private const float WideAspect = 1.77f;
    private const float NarrowHalfHeight = 7;
    private const float WideHalfHeight = 5;

    internal Camera _camera = null!;

    public void ScaleScreenToDeviceRatio()
    {
        if (Screen.Aspect <= WidestResized)
        {
            _camera.HalfHeight = float.Lerp(NarrowHalfHeight, WideHalfHeight, (Screen.Aspect - NarrowAspect) / (WideAspect - NarrowAspect));
        }
    }
}
