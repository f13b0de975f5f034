/*
 * Checks which node a pointer reaches and which events it hears, by posting pointer events to the
 * engine and stepping one frame after each. Presses and Drags are components that write what they
 * hear into the shared _heard list, so a test compares both the events and their order. Targets
 * are 200 by 200 and centred on the canvas: Middle lies on them, and Aside, 360 to the left, does
 * not.
 */
namespace Brumo.Engine.Tests;

public sealed class PointerRoutingTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Aside = new(600, 540);

    private readonly TestEngine _test = new();
    private readonly List<string> _heard = [];
    private readonly Node _canvas;

    public PointerRoutingTests() => _canvas = new Node("Canvas").Add(new Canvas()).Node;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In the last case the finger slides off before lifting: the pressed control still hears "up",
    /// but no click. A cancelled press also ends in "up" without a click.
    /// </summary>
    [Theory]
    [InlineData(0, PointerPhase.Up, "enter down up click exit")]
    [InlineData(0, PointerPhase.Cancel, "enter down up exit")]
    [InlineData(-360, PointerPhase.Up, "enter down exit up")]
    public void A_click_needs_a_lift_on_the_pressed_control(float slide, PointerPhase end, string expected)
    {
        AddTarget(_canvas).Add(new Presses(_heard));

        Post(PointerPhase.Down, Middle);
        Post(PointerPhase.Move, Middle + new Vector2(slide, 0));
        Post(end, Middle + new Vector2(slide, 0));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_drag_reaches_every_handler_above_it_once_and_ends_after_the_lift()
    {
        var list = _canvas.AddChild("List").Add(new Drags(_heard, "list")).Node;
        AddTarget(list).Add(new Presses(_heard)).Node.Add(new Drags(_heard, "tile"));
        Post(PointerPhase.Down, Middle);
        Post(PointerPhase.Move, Aside);
        Post(PointerPhase.Down, Middle, finger: 1);
        Post(PointerPhase.Move, Aside, finger: 1);
        // The inner handler begins first, then the one on its parent. The second finger makes the
        // same move but begins no further drag.
        Assert.Equal(["tile begins", "list begins"], _heard.Where(line => line.EndsWith("begins", StringComparison.Ordinal)));

        _heard.Clear();
        Post(PointerPhase.Up, Aside);

        Assert.Equal(["up", "tile ends", "list ends"], _heard);
    }

    [Fact]
    public void Only_what_is_in_front_and_meant_to_catch_the_pointer_does()
    {
        var button = AddTarget(_canvas).Add(new Button()).Node;
        // The label covers the whole canvas and is in front of the button, yet a plain label does
        // not catch the pointer.
        _canvas.AddChild("Decoration").Stretch().Add(new Label());
        Assert.Same(button, UiPointer.NodeAt(Middle));

        var backdrop = new Node("Popup").Add(new Canvas { SortingOrder = 1 }).Node.Add(new HitArea()).Node;
        Assert.Same(backdrop, UiPointer.NodeAt(Middle));

        // The steps build on each other: with the popup letting the pointer through, the button
        // behind it is found again, until a zero scale leaves it no area.
        backdrop.Add(new CanvasGroup { BlocksRaycasts = false });
        Assert.Same(button, UiPointer.NodeAt(Middle));

        button.LocalScale = Vector2.Zero;
        Assert.Null(UiPointer.NodeAt(Middle));
    }

    [Fact]
    public void A_world_collider_hears_the_pointer_where_no_ui_covers_it()
    {
        new Node("Crate").Add(new BoxCollider { Size = new Vector2(8) }).Node.Add(new Presses(_heard));
        AddTarget(_canvas);

        // The target has no handler of its own, yet it keeps the press from the crate behind it.
        // The crate hears the second finger, which lands beside the target.
        Post(PointerPhase.Down, Middle);
        Assert.Empty(_heard);

        Post(PointerPhase.Down, Aside, finger: 1);
        Assert.Contains("down", _heard);
    }

    [Fact]
    public void A_flung_list_glides_on_and_comes_to_rest_at_its_end()
    {
        var view = _canvas.AddChild("View").Stretch();
        view.Add(new HitArea());
        var scroll = view.Add(new ScrollView { Content = view.AddChild("Content").Sized(4560, 100) });

        Post(PointerPhase.Down, Middle);
        for (var frame = 1; frame <= 6; frame++)
        {
            Post(PointerPhase.Move, Middle - new Vector2(60 * frame, 0));
        }

        Post(PointerPhase.Up, Aside);
        // In a view 1920 wide the content can scroll 4560 - 1920 = 2640, and the drag of 360
        // covers about 0.14 of that. Content that starts centred, at 0.5, is therefore near 0.64
        // on release, and the rest is left to the glide.
        Assert.InRange(scroll.NormalizedPosition.X, 0.6f, 0.9f);

        _test.Run(seconds: 3);
        Assert.Equal(1, scroll.NormalizedPosition.X, precision: 2);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    /// <summary>
    /// Add returns the component, so Node leads back to the new child.
    /// </summary>
    private static Node AddTarget(Node parent) => parent.AddChild("Target").Sized(200, 200).Add(new HitArea()).Node;

    private void Post(PointerPhase phase, Vector2 position, int finger = 0)
    {
        _test.Engine.Input.Post(new PointerEvent(finger, phase, position));
        // One step per event lets the engine handle it before the next is posted or the test looks
        // at the result.
        _test.Step();
    }

    private sealed class Presses(List<string> heard)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerDown(PointerEventData eventData) => heard.Add("down");

        public void OnPointerUp(PointerEventData eventData) => heard.Add("up");

        public void OnPointerClick(PointerEventData eventData) => heard.Add("click");

        public void OnPointerEnter(PointerEventData eventData) => heard.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => heard.Add("exit");
    }

    private sealed class Drags(List<string> heard, string name) : Component, IBeginDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData eventData) => heard.Add($"{name} begins");

        public void OnEndDrag(PointerEventData eventData) => heard.Add($"{name} ends");
    }
}
