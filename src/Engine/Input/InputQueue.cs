namespace Brumo.Engine;

/// <summary>
/// Keeps the host's pointer and key events until the next frame begins, so that none is lost however short the press. A held
/// pointer gives exactly one move a frame, even at rest.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> _pointerEvents = [];
    private readonly Queue<KeyEvent> _keyEvents = [];
    private readonly Queue<TextEvent> _textEvents = [];
    private readonly List<HeldPointer> _held = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly List<IOwner> _blockers = [];

    public event Action<PointerEvent>? PointerChanged;

    public event Action<KeyEvent>? KeyChanged;

    public event Action<TextEvent>? TextTyped;

    /// <summary>
    /// Whether anything listens for typing. Only then should the host ask for it, which may bring up a keyboard on the
    /// screen.
    /// </summary>
    public bool WantsText => TextTyped is not null;

    /// <summary>Where a pointer was last seen, pressed or not.</summary>
    public Vector2 PointerPosition { get; private set; }

    public int HeldPointerCount => _held.Count;

    public bool IsBlocked => _blockers.Exists(static blocker => !blocker.IsDestroyed);

    public void Post(PointerEvent pointerEvent) => _pointerEvents.Enqueue(pointerEvent);

    public void Post(KeyEvent keyEvent) => _keyEvents.Enqueue(keyEvent);

    public void Post(TextEvent textEvent) => _textEvents.Enqueue(textEvent);

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>Cancels what is held and swallows all input until <see cref="Unblock"/>, or until the blocker is destroyed.</summary>
    public void Block(IOwner blocker)
    {
        _blockers.RemoveAll(static each => each.IsDestroyed);
        _blockers.Add(blocker);
    }

    public void Unblock(IOwner blocker) => _blockers.RemoveAll(each => each == blocker);

    internal void Deliver()
    {
        if (IsBlocked)
        {
            CancelAll();
            return;
        }

        while (!IsBlocked && _pointerEvents.TryDequeue(out var pointerEvent))
        {
            Deliver(pointerEvent);
        }

        for (var i = 0; i < _held.Count; i++)
        {
            Raise(_held[i], PointerPhase.Move);
        }

        while (_keyEvents.TryDequeue(out var keyEvent))
        {
            Deliver(keyEvent);
        }

        while (_textEvents.TryDequeue(out var textEvent))
        {
            Log.Guard(TextTyped, textEvent);
        }
    }

    internal void CancelAll()
    {
        _pointerEvents.Clear();
        _keyEvents.Clear();
        _textEvents.Clear();
        while (_held.Count > 0)
        {
            End(_held[0], PointerPhase.Cancel);
        }

        while (_heldKeys.Count > 0)
        {
            Deliver(new KeyEvent(_heldKeys.First(), IsDown: false));
        }
    }

    private void Deliver(KeyEvent keyEvent)
    {
        if (keyEvent.IsDown ? _heldKeys.Add(keyEvent.Key) : _heldKeys.Remove(keyEvent.Key))
        {
            Log.Guard(KeyChanged, keyEvent);
        }
    }

    private void Deliver(PointerEvent pointerEvent)
    {
        PointerPosition = pointerEvent.Position;
        var pointer = FindHeld(pointerEvent.Id);
        if (pointerEvent.Phase == PointerPhase.Down)
        {
            Begin(pointerEvent, unfinished: pointer);
        }
        else if (pointer is not null)
        {
            pointer.Position = pointerEvent.Position;
            if (pointerEvent.Phase != PointerPhase.Move)
            {
                End(pointer, pointerEvent.Phase);
            }
        }
    }

    private void Begin(PointerEvent press, HeldPointer? unfinished)
    {
        if (unfinished is not null)
        {
            End(unfinished, PointerPhase.Cancel);
        }

        var pointer = new HeldPointer(press.Id) { Position = press.Position, Reported = press.Position };
        _held.Add(pointer);
        Raise(pointer, PointerPhase.Down);
    }

    private void End(HeldPointer pointer, PointerPhase phase)
    {
        // A flick that begins and ends inside one frame is still a drag.
        if (phase == PointerPhase.Up && pointer.Position != pointer.Reported)
        {
            Raise(pointer, PointerPhase.Move);
        }

        _held.Remove(pointer);
        Raise(pointer, phase);
    }

    private void Raise(HeldPointer pointer, PointerPhase phase)
    {
        var delta = pointer.Position - pointer.Reported;
        pointer.Reported = pointer.Position;
        Log.Guard(PointerChanged, new PointerEvent(pointer.Id, phase, pointer.Position) { Delta = delta });
    }

    private HeldPointer? FindHeld(int id)
    {
        foreach (var pointer in _held)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    private sealed class HeldPointer(int id)
    {
        public int Id => id;

        public Vector2 Position { get; set; }

        public Vector2 Reported { get; set; }
    }
}
