namespace VORN.Input;

/// <summary>The listeners registered with one action map, each subscribed to every phase of every action of the map.</summary>
internal sealed class ActionListeners<TListener>(params (GameAction Action, Func<TListener, Action<ActionContext>> Handler)[] routes)
    where TListener : class
{
    private readonly List<TListener> _listeners = [];

    /// <summary>A null or already registered listener is ignored.</summary>
    public void Add(TListener? listener)
    {
        if (listener is null || _listeners.Contains(listener))
        {
            return;
        }

        _listeners.Add(listener);
        foreach (var (action, handler) in routes)
        {
            action.started += handler(listener);
            action.performed += handler(listener);
            action.canceled += handler(listener);
        }
    }

    public void Remove(TListener listener)
    {
        if (!_listeners.Remove(listener))
        {
            return;
        }

        foreach (var (action, handler) in routes)
        {
            action.started -= handler(listener);
            action.performed -= handler(listener);
            action.canceled -= handler(listener);
        }
    }

    /// <summary>Forgets every listener, and then registers this one.</summary>
    public void Set(TListener? listener)
    {
        foreach (var each in _listeners.ToList())
        {
            Remove(each);
        }

        Add(listener);
    }
}
