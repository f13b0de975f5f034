namespace Brumo.Playtest;

/// <summary>One pointer. It does nothing but post the events that a window would.</summary>
internal sealed class Finger(IHost host, int id)
{
    public bool IsDown { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    public void Press(Vector2 screenPoint)
    {
        Lift();
        (IsDown, Position) = (true, screenPoint);
        Post(PointerPhase.Down);
    }

    /// <summary>A finger cannot leave the screen: it stops at the edge.</summary>
    public void Move(Vector2 screenPoint)
    {
        Position = Screen.Area.Clamp(screenPoint);
        Post(PointerPhase.Move);
    }

    public void Lift()
    {
        if (IsDown)
        {
            IsDown = false;
            Post(PointerPhase.Up);
        }
    }

    private void Post(PointerPhase phase) => host.Post(new PointerEvent(id, phase, Position));
}
