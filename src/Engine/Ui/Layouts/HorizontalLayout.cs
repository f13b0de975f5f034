namespace Brumo.Engine;

/// <summary>Sets its children, each at its own size, in one row in the middle of its rectangle.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stands them on the rectangle's bottom edge instead of centring them on its height.</summary>
    public bool AlignBottom { get; set; }

    protected override void Arrange(List<Node> items)
    {
        var area = Node.Rect;
        var width = Spacing * (items.Count - 1);
        foreach (var item in items)
        {
            width += item.Size.X;
        }

        var left = area.Center.X - (width / 2);
        foreach (var item in items)
        {
            Centre(item, new Vector2(left + (item.Size.X / 2), AlignBottom ? area.YMin + (item.Size.Y / 2) : area.Center.Y));
            left += item.Size.X + Spacing;
        }
    }
}
