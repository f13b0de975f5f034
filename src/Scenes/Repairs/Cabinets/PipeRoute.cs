using VORN.Helpers.PipeLinePuzzle;

namespace Brumo.Scenes;

/// <summary>Reads the oil's way across a pipe board, and refuses one that cannot be played.</summary>
internal static class PipeRoute
{
    /// <summary>The sides of a cell, by quarter turns from the right.</summary>
    private const string Sides = "RULD";

    public static List<Cell> Read(DataNode board, ArtSheet sheet)
    {
        var first = sheet.Box("first-cell");
        List<Cell> cells = [];
        (var centre, int heading) = (first.Center, 0);
        foreach (string word in board.Text.Split(' '))
        {
            var cell = Parse(word, centre, heading) ?? throw board.Error($"\"{word}\" is not a pipe that the oil can take from there");
            if (!sheet.Box("grid").Contains(centre) || cells.Exists(other => IsAt(other, centre)))
            {
                throw board.Error($"pipe {cells.Count + 1} is off the board or on another pipe");
            }

            cells.Add(cell);
            heading = cell.Out;
            centre += MathEx.Direction(heading * RotatablePipe.QuarterTurn) * first.Size;
        }

        if (heading != 0 || !IsAt(cells[^1], sheet.Point("last-cell")))
        {
            throw board.Error("the pipes do not end at the outlet");
        }

        return cells.Exists(cell => cell.IsLoose) ? cells : throw board.Error("the board is solved before it is touched");
    }

    private static bool IsAt(Cell cell, Vector2 point) => Vector2.Distance(cell.Centre, point) < 1;

    private static Cell? Parse(string word, Vector2 centre, int heading)
    {
        if (word is not ([_] or [_, >= '1' and <= '3']) || !Sides.Contains(word[0]))
        {
            return null;
        }

        var cell = new Cell(centre, heading, Sides.IndexOf(word[0]), word.Length > 1 ? word[1] - '0' : 0);
        bool turnsBack = Math.Abs(cell.In - cell.Out) == 2;
        return turnsBack || (cell.IsLoose && cell.RightOrientations.Contains(cell.StartOrientation)) ? null : cell;
    }

    /// <summary>One pipe. Headings and orientations are quarter turns, counter-clockwise.</summary>
    /// <param name="In">The oil's heading as it enters.</param>
    /// <param name="Out">Its heading as it leaves.</param>
    /// <param name="Taps">How many taps turn the pipe right; 0 for a fixed one.</param>
    public sealed record Cell(Vector2 Centre, int In, int Out, int Taps)
    {
        public bool IsLoose => Taps > 0;

        public bool IsStraight => In == Out;

        public bool BendsLeft => Out == Wrap(In + 1);

        /// <summary>A bend is drawn turning right; entered from its other end it turns left.</summary>
        public int Orientation => BendsLeft ? Wrap(In - 1) : In;

        public int StartOrientation => Wrap(Orientation - Taps);

        public List<int> RightOrientations => IsStraight ? [Orientation, Wrap(Orientation + 2)] : [Orientation];

        private static int Wrap(int turns) => (turns + RotatablePipe.Orientations) % RotatablePipe.Orientations;
    }
}
