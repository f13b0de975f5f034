using VORN.Helpers.Input;

namespace VORN.Helpers;

/// <summary>Reports quick horizontal swipes.</summary>
public class GestureRecognizer : Component
{
    internal float swipeThreshold = 50;
    internal float timeThreshold = 0.3f;

    private MechanicInputController? _input;
    private Vector2 fingerDown;
    private float fingerDownTime;

    public event Action? leftSwipe;

    public event Action? rightSwipe;

    protected override void Start()
    {
        _input = MechanicInputController.Instance;
        _input?.PointerDragBegin += OnDragBegin;
        _input?.PointerDragEnd += OnDragEnd;
    }

    protected override void OnDestroy()
    {
        _input?.PointerDragBegin -= OnDragBegin;
        _input?.PointerDragEnd -= OnDragEnd;
    }

    private void OnDragBegin(CustomPointerInput input) => (fingerDown, fingerDownTime) = (input.Position, Time.UnscaledNow);

    private void OnDragEnd(CustomPointerInput input)
    {
        float leftwards = fingerDown.X - input.Position.X;
        if (Time.UnscaledNow - fingerDownTime <= timeThreshold && MathF.Abs(leftwards) > swipeThreshold)
        {
            (leftwards > 0 ? leftSwipe : rightSwipe)?.Invoke();
        }
    }
}
