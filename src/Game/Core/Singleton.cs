using VORN.Helpers;

/// <summary>
/// A component of which one is found in the scene, or made on a node that outlives scenes. None is handed out once the game quits or an
/// instance has been destroyed; a subclass that overrides <see cref="OnDestroy"/> without calling it is simply made again.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    // The only lock of the game: it keeps two callers from each making an instance.
    private static readonly object m_Lock = new();

    public static T? Instance
    {
        get
        {
            var state = Ambient.State<State>();
            if (state.m_ShuttingDown)
            {
                return null;
            }

            lock (m_Lock)
            {
                return state.m_Instance.IsAlive() ? state.m_Instance : state.m_Instance = SceneManager.Find<T>() ?? Create();
            }
        }
    }

    protected override void OnQuit() => Ambient.State<State>().m_ShuttingDown = true;

    protected override void OnDestroy() => Ambient.State<State>().m_ShuttingDown = true;

    private static T Create()
    {
        var node = new Node($"{typeof(T).FullName} (Singleton)");
        node.KeepAcrossScenes();
        return node.Add(new T());
    }

    private sealed class State
    {
        public T? m_Instance;
        public bool m_ShuttingDown;
    }
}
