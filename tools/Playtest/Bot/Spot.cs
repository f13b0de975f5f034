namespace Brumo.Playtest;

/// <summary>Where a gesture aims: a point in the world, or the middle of an object, which is followed as it moves.</summary>
internal readonly struct Spot
{
    private readonly Node? _node;
    private readonly Vector2 _point;
    private readonly bool _isScreenPoint;

    private Spot(Node? node, Vector2 point = default, bool isScreenPoint = false) =>
        (_node, _point, _isScreenPoint) = (node, point, isScreenPoint);

    public Node? Node => _node;

    public Vector2 World => _isScreenPoint ? Camera.Main.ScreenToWorld(_point) : _node is null ? _point : MiddleOf(_node);

    public Vector2 OnScreen => _isScreenPoint ? _point : Camera.Main.WorldToScreen(World);

    public bool IsVisible => _node?.ActiveInHierarchy != false && Screen.Area.Contains(OnScreen);

    public static implicit operator Spot(Vector2 worldPoint) => new(null, worldPoint);

    public static implicit operator Spot(Node node) => new(node);

    public static implicit operator Spot(Component component) => new(component.Node);

    public static implicit operator Spot(string nodeName) =>
        new(Find(nodeName) ?? throw new PlaytestFailure($"Nothing named \"{nodeName}\" is showing in \"{SceneManager.ActiveName}\"."));

    public static Spot AtScreen(Vector2 screenPoint) => new(null, screenPoint, isScreenPoint: true);

    /// <summary>The last active object of that name, which is the one in front if there are several.</summary>
    public static Node? Find(string nodeName) => Find(SceneManager.Roots, nodeName);

    public override string ToString() => _node?.Path ?? $"the point {World}";

    private static Node? Find(IReadOnlyList<Node> nodes, string name) => nodes.Reverse().Where(node => node.ActiveSelf)
        .Select(node => Find(node.Children, name) ?? (node.Name == name ? node : null))
        .FirstOrDefault(found => found is not null);

    private static Vector2 MiddleOf(Node node) =>
        node.Get<Collider>()?.Bounds.Center ?? (node.Size == Vector2.Zero ? node.Position : node.WorldRect.Center);
}
