namespace Brumo.Engine;

/// <summary>Places its node's active children, at the end of every frame or on demand.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> _items = [];

    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].ActiveSelf)
            {
                _items.Add(Node.Children[i]);
            }
        }

        Arrange(_items);
    }

    /// <summary>Puts the centre of an item's unscaled rectangle at a point of the group's node.</summary>
    protected static void Centre(Node item, Vector2 point) => item.LocalPosition = point - item.Rect.Center;

    protected abstract void Arrange(List<Node> items);

    protected override void Start() => Arrange();

    protected override void LateUpdate() => Arrange();
}
