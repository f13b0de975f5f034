/*
 * Times and measures each drag between the begin and end events of MechanicInputController, and
 * raises leftSwipe or rightSwipe when it was both short and wide enough. Start subscribes and
 * OnDestroy unsubscribes from the same stored instance; without an instance no swipe is reported.
 */
using VORN.Helpers.Input;

namespace VORN.Helpers;

/// <summary>Reports quick horizontal swipes.</summary>
public class GestureRecognizer : Component
{
    internal float swipeThreshold = 50;
    internal float timeThreshold = 0.3f;

    private MechanicInputController? _input;
    private Vector2 fingerDown;
    private Vector2 fingerUp;
    private DateTime fingerDownTime;
    private DateTime fingerUpTime;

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

    // The time runs from the moment the drag began, when the finger had already moved a little, not from its touch.
    private void OnDragBegin(CustomPointerInput input) => (fingerDownTime, fingerDown, fingerUp) = (Time.WallClock, input.Position, input.Position);

    private void OnDragEnd(CustomPointerInput input)
    {
        (fingerUpTime, fingerUp) = (Time.WallClock, input.Position);
        // Positive when the finger ended to the left of its start: from x = 300 to x = 220 gives
        // 80, a left swipe if it took at most 0.3 seconds. Exactly 50 reports nothing, and
        // vertical movement is not looked at.
        float leftwards = fingerDown.X - fingerUp.X;
        if ((fingerUpTime - fingerDownTime).TotalSeconds <= timeThreshold && MathF.Abs(leftwards) > swipeThreshold)
        {
            (leftwards > 0 ? leftSwipe : rightSwipe)?.Invoke();
        }
    }
}
