namespace Brumo.Engine;

/// <summary>Sets its children in equal cells, row by row from the top. The grid, and a short last row, are centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<Node> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, items.Count - (row * Columns));
            var cell = new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row);
            Centre(items[i], Node.Rect.Center + (cell * (CellSize + Spacing)));
        }
    }
}
