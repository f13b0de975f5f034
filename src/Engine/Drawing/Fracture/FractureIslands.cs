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
        var runs = Runs(grid, grid.Owners(cells));
        var (islandOf, islands) = Label(runs, split.Feather + 1);
        var healed = Heal(islands, split.HealThreshold);
        var shown = islands.ConvertAll(_ => new List<Rect>());
        for (var run = 0; run < runs.Count; run++)
        {
            shown[healed[islandOf[run]]].Add(grid.Span(runs[run].Row, runs[run].From, runs[run].To));
        }

        return [.. Enumerable.Range(0, islands.Count).Where(island => shown[island].Count > 0)
            .Select(island => Piece(cells[islands[island].Cell], shown[island]))];
    }

    /// <summary>The solid pixels, as runs along the rows that each lie in one cell, row by row and from the left.</summary>
    private static List<Run> Runs(PixelGrid grid, int[] owners)
    {
        var runs = new List<Run>();
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var (start, cell) = (column, owners[grid.Index(row, column)]);
                bool Continues(int next) => owners[grid.Index(row, next)] == cell && grid.Solid(row, next) == grid.Solid(row, start);
                while (column + 1 < grid.Columns && Continues(column + 1))
                {
                    column++;
                }

                if (cell != None && grid.Solid(row, start))
                {
                    runs.Add(new Run(row, start, column + 1, cell));
                }
            }
        }

        return runs;
    }

    /// <summary>
    /// Gives each run its island. Runs of one cell touch when some pixel of one is at most a reach from some pixel of the other, across and up.
    /// </summary>
    private static (int[] IslandOf, List<(int Cell, int Size)> Islands) Label(List<Run> runs, int reach)
    {
        var joined = new int[runs.Count];
        for (var run = 0; run < runs.Count; run++)
        {
            joined[run] = run;
        }

        int Root(int run)
        {
            while (joined[run] != run)
            {
                // Halving the path on the way keeps later look-ups short.
                joined[run] = joined[joined[run]];
                run = joined[run];
            }

            return run;
        }

        for (var run = 0; run < runs.Count; run++)
        {
            for (var other = run + 1; other < runs.Count && runs[other].Row <= runs[run].Row + reach; other++)
            {
                if (runs[run].Touches(runs[other], reach))
                {
                    joined[Root(other)] = Root(run);
                }
            }
        }

        var islandOfRoot = new Dictionary<int, int>();
        var islands = new List<(int Cell, int Size)>();
        var islandOf = new int[runs.Count];
        for (var run = 0; run < runs.Count; run++)
        {
            if (!islandOfRoot.TryGetValue(Root(run), out var island))
            {
                islandOfRoot[Root(run)] = island = islands.Count;
                islands.Add((runs[run].Cell, 0));
            }

            islandOf[run] = island;
            islands[island] = (runs[run].Cell, islands[island].Size + runs[run].To - runs[run].From);
        }

        return (islandOf, islands);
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

    private static FracturePiece Piece(Vector2[] cell, List<Rect> runs)
    {
        var min = runs.Aggregate(runs[0].Min, (low, run) => Vector2.Min(low, run.Min));
        var max = runs.Aggregate(runs[0].Max, (high, run) => Vector2.Max(high, run.Max));
        var area = runs.Sum(run => run.Width * run.Height);
        var middle = runs.Aggregate(Vector2.Zero, (sum, run) => sum + (run.Center * run.Width * run.Height)) / area;
        return new FracturePiece(FractureCells.ClipTo(cell, Rect.Between(min, max)), middle, [.. runs]);
    }

    /// <summary>Solid pixels of a row, from one column up to another, that lie in one cell.</summary>
    private readonly record struct Run(int Row, int From, int To, int Cell)
    {
        public bool Touches(Run other, int reach) =>
            other.Cell == Cell && Math.Abs(other.Row - Row) <= reach && other.From < To + reach && From < other.To + reach;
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

        public bool Solid(int row, int column) => Alpha[Index(row, column)] > 0;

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
