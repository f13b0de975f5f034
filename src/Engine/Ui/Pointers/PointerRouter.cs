/*
 * Follows each press from landing to lifting, filed in _presses under its pointer id, so a later
 * event whose id has no press there is dropped. Begin fixes the node that was hit and the node
 * that will hear the release. Move updates the hover until a drag starts, then feeds the drag. End
 * sends up, click, end of drag and exit, in that order. Throughout, Nearest picks the receiving
 * node and Send calls its handlers.
 */
namespace Brumo.Engine;

/// <summary>Turns the input queue's raw events into calls of the pointer handlers, each finger on its own.</summary>
internal sealed class PointerRouter
{
    /// <summary>Logical pixels. Generous, because a small child's tap slides.</summary>
    private const float DragThreshold = 20;

    private readonly Dictionary<int, Press> _presses = [];
    /// <summary>
    /// Components held by the drag of any press. BeginDrag leaves these out, so a second finger
    /// cannot take a list that is already being dragged.
    /// </summary>
    private readonly HashSet<Component> _dragged = [];

    public void Route(PointerEvent raw)
    {
        if (raw.Phase == PointerPhase.Down)
        {
            Begin(raw);
        }
        else if (_presses.TryGetValue(raw.Id, out var press))
        {
            (press.Data.Position, press.Data.Delta) = (raw.Position, raw.Delta);
            if (raw.Phase == PointerPhase.Move)
            {
                Move(press);
            }
            else
            {
                _presses.Remove(raw.Id);
                press.Data.IsCanceled = raw.Phase == PointerPhase.Cancel;
                End(press);
            }
        }
    }

    private static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(static component => component is T && component.IsActiveAndEnabled))
        {
            node = node.Parent;
        }

        return node;
    }

    private static void Send<T>(IReadOnlyList<Component>? components, PointerEventData data, Action<T, PointerEventData> call)
    {
        // A null list makes the comparison false, so nothing is sent. Activity is checked just
        // before each call, so a component that an earlier handler disabled is skipped, even for
        // the end of its drag.
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                Log.Guard(static each => each.call(each.handler, each.data), (call, handler, data));
            }
        }
    }

    private static void Hover(Press press, Node? hit)
    {
        if (hit == press.Hovered)
        {
            return;
        }

        // Handler nodes are compared, not hit nodes: moving from a button's icon to its label
        // changes the hit, but both lead up to the button, so it hears neither exit nor enter.
        var (left, entered) = (Nearest<IPointerExitHandler>(press.Hovered), Nearest<IPointerEnterHandler>(hit));
        if (left != Nearest<IPointerExitHandler>(hit))
        {
            Send<IPointerExitHandler>(left?.Components, press.Data, static (handler, data) => handler.OnPointerExit(data));
        }

        if (entered != Nearest<IPointerEnterHandler>(press.Hovered))
        {
            Send<IPointerEnterHandler>(entered?.Components, press.Data, static (handler, data) => handler.OnPointerEnter(data));
        }

        press.Hovered = hit;
    }

    private void Begin(PointerEvent raw)
    {
        var hit = UiPointer.NodeAt(raw.Position);
        // The release target is settled now, so the up call goes to the same node wherever the
        // pointer lifts.
        var press = new Press(new PointerEventData(raw.Id, raw.Position), hit, Nearest<IPointerUpHandler>(hit));
        _presses[raw.Id] = press;
        Hover(press, hit);
        var pressed = Nearest<IPointerDownHandler>(hit);
        Send<IPointerDownHandler>(pressed?.Components, press.Data, static (handler, data) => handler.OnPointerDown(data));
    }

    private void Move(Press press)
    {
        // A press that began beside the UI is the game's own, and is not followed over it.
        if (press.Hit is null)
        {
            return;
        }

        if (!press.Data.IsDragging && press.Data.Delta != Vector2.Zero)
        {
            Hover(press, UiPointer.NodeAt(press.Data.Position));
            // Measured from the landing point, not from the last event, so slow slides add up. A
            // distance of exactly 20 is not yet a drag; 21 is.
            if (Vector2.Distance(press.Data.Position, press.Data.PressPosition) > DragThreshold)
            {
                BeginDrag(press);
            }
        }

        Send<IDragHandler>(press.Dragged, press.Data, static (handler, data) => handler.OnDrag(data));
    }

    private void BeginDrag(Press press)
    {
        for (var node = press.Hit; node is not null; node = node.Parent)
        {
            var handlers = node.Components.Where(static each => each is IDragPartHandler && each.IsActiveAndEnabled);
            press.Dragged.AddRange(handlers.Except(_dragged));
        }

        _dragged.UnionWith(press.Dragged);
        // With no free drag handler this stays false, so the hover keeps following, the next
        // movement tries again, and the press can still click.
        press.Data.IsDragging = press.Dragged.Count > 0;
        Send<IBeginDragHandler>(press.Dragged, press.Data, static (handler, data) => handler.OnBeginDrag(data));
    }

    private void End(Press press)
    {
        _dragged.ExceptWith(press.Dragged);
        Send<IPointerUpHandler>(press.Released?.Components, press.Data, static (handler, data) => handler.OnPointerUp(data));
        // The click target is looked up from where the press landed; the lift point must then hit
        // that node or something below it.
        if (press.Data is { IsDragging: false, IsCanceled: false } && Nearest<IPointerClickHandler>(press.Hit) is { } clicked
            && UiPointer.Reaches(clicked, press.Data.Position))
        {
            Send<IPointerClickHandler>(clicked.Components, press.Data, static (handler, data) => handler.OnPointerClick(data));
        }

        Send<IEndDragHandler>(press.Dragged, press.Data, static (handler, data) => handler.OnEndDrag(data));
        Hover(press, null);
    }

    private sealed record Press(PointerEventData Data, Node? Hit, Node? Released)
    {
        public Node? Hovered { get; set; }

        public List<Component> Dragged { get; } = [];
    }
}
