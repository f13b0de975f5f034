namespace Brumo.Engine;

/// <summary>
/// Divides the solid pixels of each fracture cell into islands that lie apart from one another, each one a piece of its own. A pixel
/// is solid when any of it shows, and belongs to the cell that holds its middle. It runs once a fracture, never a frame.
/// </summary>
internal static class FractureIslands
{
    private const int None = -1;

    public static List<FracturePiece> Split(Sprite sprite, IReadOnlyList<Vector2[]> cells, FractureSplit split)
    {
        var grid = new PixelGrid(sprite);
        var owners = grid.Owners(cells);
        var (labels, islands) = Label(grid, owners, split.Feather + 1);
        var healed = Heal(islands, split.HealThreshold);
        return Gather(grid, labels, healed, cells, islands);
    }

    /// <summary>Labels the solid pixels with their islands: pixels of one cell touch when they are at most a reach apart across and up.</summary>
    private static (int[] Labels, List<(int Cell, int Size)> Islands) Label(PixelGrid grid, int[] owners, int reach)
    {
        var labels = new int[grid.Alpha.Length];
        Array.Fill(labels, None);
        var islands = new List<(int Cell, int Size)>();
        var open = new Stack<int>();
        for (var seed = 0; seed < labels.Length; seed++)
        {
            if (owners[seed] != None && labels[seed] == None && grid.Alpha[seed] > 0)
            {
                islands.Add((owners[seed], Flood(grid, owners, labels, open, seed, islands.Count, reach)));
            }
        }

        return (labels, islands);
    }

    /// <summary>Gives the island's label to every solid pixel of its cell that it reaches from a seed, and says how many there are.</summary>
    private static int Flood(PixelGrid grid, int[] owners, int[] labels, Stack<int> open, int seed, int island, int reach)
    {
        var (cell, size) = (owners[seed], 0);
        labels[seed] = island;
        open.Push(seed);
        while (open.TryPop(out var pixel))
        {
            size++;
            var (row, column) = grid.Place(pixel);
            for (var y = Math.Max(0, row - reach); y <= Math.Min(grid.Rows - 1, row + reach); y++)
            {
                for (var x = Math.Max(0, column - reach); x <= Math.Min(grid.Columns - 1, column + reach); x++)
                {
                    var near = grid.Index(y, x);
                    if (labels[near] == None && owners[near] == cell && grid.Alpha[near] > 0)
                    {
                        labels[near] = island;
                        open.Push(near);
                    }
                }
            }
        }

        return size;
    }

    /// <summary>For each island, the island that it ends up in: itself, or the largest of its cell when it is too small to keep.</summary>
    private static int[] Heal(List<(int Cell, int Size)> islands, int threshold)
    {
        var largest = new Dictionary<int, int>();
        for (var island = 0; island < islands.Count; island++)
        {
            var cell = islands[island].Cell;
            if (!largest.TryGetValue(cell, out var best) || islands[best].Size < islands[island].Size)
            {
                largest[cell] = island;
            }
        }

        return [.. islands.Select((island, index) => threshold >= 0 && island.Size < threshold ? largest[island.Cell] : index)];
    }

    /// <summary>Makes a piece of each island that is kept, its pixels merged into runs along the rows.</summary>
    private static List<FracturePiece> Gather(
        PixelGrid grid, int[] labels, int[] healed, IReadOnlyList<Vector2[]> cells, List<(int Cell, int Size)> islands)
    {
        var runs = islands.ConvertAll(_ => new List<Rect>());
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns;)
            {
                var start = column;
                var island = Kept(row, column++);
                while (column < grid.Columns && Kept(row, column) == island)
                {
                    column++;
                }

                if (island != None)
                {
                    runs[island].Add(grid.Span(row, start, column));
                }
            }
        }

        return [.. Enumerable.Range(0, islands.Count).Where(island => runs[island].Count > 0)
            .Select(island => Piece(cells[islands[island].Cell], runs[island]))];

        int Kept(int row, int column) => labels[grid.Index(row, column)] is var label and not None ? healed[label] : None;
    }

    private static FracturePiece Piece(Vector2[] cell, List<Rect> runs)
    {
        var min = runs.Aggregate(runs[0].Min, (low, run) => Vector2.Min(low, run.Min));
        var max = runs.Aggregate(runs[0].Max, (high, run) => Vector2.Max(high, run.Max));
        var area = runs.Sum(run => run.Width * run.Height);
        var middle = runs.Aggregate(Vector2.Zero, (sum, run) => sum + (run.Center * run.Width * run.Height)) / area;
        return new FracturePiece(FractureCells.ClipTo(cell, Rect.Between(min, max)), middle, [.. runs]);
    }

    /// <summary>The picture's opacity with one sample to an art pixel, row by row from the bottom, and where each sample lies.</summary>
    private sealed class PixelGrid
    {
        private readonly Vector2 _origin;
        private readonly Vector2 _pixel;

        public PixelGrid(Sprite sprite)
        {
            (Columns, Rows) = (Math.Max(1, (int)MathF.Ceiling(sprite.Size.X)), Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y)));
            Alpha = sprite.SampleAlpha(Columns, Rows);
            (_origin, _pixel) = (sprite.LocalBounds.Min, sprite.Size / new Vector2(Columns, Rows));
        }

        public int Columns { get; }

        public int Rows { get; }

        public byte[] Alpha { get; }

        public int Index(int row, int column) => (row * Columns) + column;

        public (int Row, int Column) Place(int index) => Math.DivRem(index, Columns);

        /// <summary>The pixels of a row from one column up to another, as a rectangle.</summary>
        public Rect Span(int row, int from, int to) => new(_origin + (new Vector2(from, row) * _pixel), new Vector2(to - from, 1) * _pixel);

        /// <summary>For each pixel, the first cell that holds its middle, or none.</summary>
        public int[] Owners(IReadOnlyList<Vector2[]> cells)
        {
            var owners = new int[Alpha.Length];
            Array.Fill(owners, None);
            for (var cell = 0; cell < cells.Count; cell++)
            {
                var (low, high) = (Place(cells[cell].Aggregate(Vector2.Min)), Place(cells[cell].Aggregate(Vector2.Max)));
                for (var row = low.Row; row <= high.Row; row++)
                {
                    for (var column = low.Column; column <= high.Column; column++)
                    {
                        if (owners[Index(row, column)] == None && Holds(cells[cell], Middle(row, column)))
                        {
                            owners[Index(row, column)] = cell;
                        }
                    }
                }
            }

            return owners;
        }

        private Vector2 Middle(int row, int column) => _origin + ((new Vector2(column, row) + new Vector2(0.5f)) * _pixel);

        /// <summary>The pixel that holds a point, or the nearest one.</summary>
        private (int Row, int Column) Place(Vector2 point)
        {
            var place = (point - _origin) / _pixel;
            return (Math.Clamp((int)place.Y, 0, Rows - 1), Math.Clamp((int)place.X, 0, Columns - 1));
        }

        /// <summary>Whether a convex outline, wound either way, holds a point; one on its edge counts.</summary>
        private static bool Holds(Vector2[] outline, Vector2 point)
        {
            var (left, right) = (false, false);
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var side = Cross(to - from, point - from);
                (left, right) = (left || side > 0, right || side < 0);
            }

            return !(left && right);
        }

        private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }
}
