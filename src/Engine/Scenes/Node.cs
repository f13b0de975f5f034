using System.Diagnostics.CodeAnalysis;

namespace Brumo.Engine;

/// <summary>
/// One object of a scene: a place in the hierarchy, a pose, a layout rectangle and some components. UI and world objects
/// are the same type and can be mixed freely.
/// </summary>
public sealed partial class Node : IOwner
{
    public const string DefaultLayer = "Default";

    /// <summary>How many art pixels, or canvas units, make one world unit.</summary>
    public const float WorldPixelsPerUnit = 144;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _tearingDown;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        World = GameEngine.Current.World;
        Parent = parent;
        Siblings.Add(this);
        PixelsPerUnit = parent?.PixelsPerUnit ?? WorldPixelsPerUnit;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        IsDestroyed = parent?.IsDestroyed ?? false;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer.</summary>
    public string Layer { get; set; } = DefaultLayer;

    /// <summary>Art pixels in one local unit: 1 on a canvas, 144 in the world. Taken from the parent that the node is made under.</summary>
    public float PixelsPerUnit { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsKeptAcrossScenes { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings draw on top. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal World World { get; }

    /// <summary>True from the moment destruction begins, which is before the components are disabled.</summary>
    internal bool IsTearingDown => _tearingDown;

    private List<Node> Siblings => Parent?._children ?? World.Roots;

    /// <summary>Runs a builder; the components that it adds are created only when it has finished.</summary>
    public static T Build<T>(Func<T> builder) => GameEngine.Current.World.Build(builder);

    public Node AddChild(string name, Vector2 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Adds a child of a canvas object whose own children are measured in world units.</summary>
    public Node AddWorldSpace(string name) =>
        new(name, this) { PixelsPerUnit = WorldPixelsPerUnit, LocalScale = new Vector2(WorldPixelsPerUnit / PixelsPerUnit) };

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        if (IsDestroyed)
        {
            component.TearDown();
        }

        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() => [.. _components.OfType<T>()];

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].ActiveSelf ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public Node? Find(string childName) => _children.Find(child => child.Name == childName);

    public Node? FindDeep(string name) => Find(name) ?? _children.Select(child => child.FindDeep(name)).FirstOrDefault(hit => hit != null);

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (active != ActiveSelf && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (_tearingDown || IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent?.IsUnder(this) ?? false)
        {
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        IsKeptAcrossScenes = false;
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    /// <summary>Makes this a root that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>
    /// Copies this node and everything below it. Each component's non-private fields and settable properties are copied, with
    /// references inside the copied tree pointing at the copies; private state and event subscribers are not.
    /// </summary>
    public Node Clone(Node? parent = null) => World.Build(() => new NodeCloner().Clone(this, parent));

    /// <summary>Destroys this node and everything below it at the end of the frame. Harmless to call twice.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);

    internal void TearDown()
    {
        if (_tearingDown)
        {
            return;
        }

        _tearingDown = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].TearDown();
        }

        IsDestroyed = true;
        foreach (var child in _children.ToArray())
        {
            child.TearDown();
        }

        ActiveInHierarchy = false;
        Siblings.Remove(this);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void RefreshActivity()
    {
        // All the flags change before any handler runs, so that a handler sees the tree as it will be.
        var affected = new List<Component>();
        UpdateActiveFlags(affected);
        affected.ForEach(static component => component.Refresh());
    }

    private void UpdateActiveFlags(List<Component> affected)
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            affected.AddRange(_components);
            _children.ForEach(child => child.UpdateActiveFlags(affected));
        }
    }
}
