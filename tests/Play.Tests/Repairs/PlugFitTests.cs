namespace Brumo.Play.Tests;

/// <summary>
/// Every plug of every board, brought to its socket from a side, from behind or grazing past the mouth, must end straight in its own
/// mouth without covering another socket or plug, whatever the display's rate.
/// </summary>
public sealed class PlugFitTests
{
    private const int Boards = 8;

    // Drawn pixels this opaque count as covered.
    private const byte Solid = 128;
    private const int Samples = 96;

    // Drawn pixels between the front of a seated plug and the middle of its mouth, where the pins go in.
    private const float NoseSlack = 3;

    public enum Approach
    {
        /// <summary>Slantwise, from the side of the next socket along the rail.</summary>
        SideTowardNext,

        /// <summary>Slantwise, from the side of the previous socket.</summary>
        SideTowardPrevious,

        /// <summary>Straight at the board, brushing past the mouth's edge.</summary>
        Grazing,

        /// <summary>Round the end of the rail and in from behind the mouth.</summary>
        Behind,
    }

    public static TheoryData<string, int, int> EveryBoard()
    {
        var data = new TheoryData<string, int, int>();
        for (int board = 0; board < Boards; board++)
        {
            data.Add(Constants.Scenes.WIRE_01, board, 60);
            data.Add(Constants.Scenes.WIRE_02, board, 240);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryBoard))]
    public void Every_plug_ends_straight_in_its_own_mouth_and_covers_nothing_else(string scene, int board, int hertz)
    {
        using var game = TestGame.Start(new RunOptions { Scene = scene, Picks = $"board={board}", StepSeconds = 1f / hertz });
        var puzzle = game.PlayUntil<WireController>().Puzzle;
        game.WaitUntil(() => puzzle.WiresList.All(wire => wire.IsFree));
        var sockets = RailOrder(puzzle._socketsList);
        int turn = hertz == 60 ? 0 : 1;

        foreach ((int index, var socket) in sockets.Index())
        {
            var approach = ApproachFor(index, sockets.Count, turn);
            var wire = puzzle.WiresList.Single(wire => wire.type == socket.type);
            game.Press(wire);
            game.Follow(Path(socket, sockets, index, approach));
            Assert.True(game.WaitUntil(() => socket.isLightOn, seconds: 2), $"The {socket.type} plug, brought in {approach}, did not go in.");
            game.Release();
        }

        List<string> faults = [];
        foreach (var socket in sockets)
        {
            var wire = puzzle.WiresList.Single(wire => wire.type == socket.type);
            var misfit = Math.Abs(MathEx.DeltaAngle(socket._rotateTransform!.Rotation, wire.Node.Rotation));
            var swivel = Math.Abs(MathEx.DeltaAngle(socket.Node.Rotation, wire.Node.Rotation));
            var gap = NoseGap(socket, wire);
            var covered = string.Join(", ", Pictures(puzzle, except: wire).Where(other => Overlap(Picture(wire), other)).Select(other => other.Node.Path));
            if (misfit > 0.5f || swivel > SocketComponent.MostSwivel + 0.5f || gap > NoseSlack || covered.Length > 0)
            {
                faults.Add($"the {wire.type} plug sits {misfit:0.#}° across its mouth and {swivel:0.#}° off the socket's line, its nose "
                    + $"{gap:0.#} px from the middle of the mouth, over [{covered}]");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// How far, in the plug's drawn pixels, its front is from the middle of its mouth. The mouth turns about that middle, which keeps
    /// the socket's place on the board; the connect point rides on the mouth, and would follow a mouth or a point that is wrong.
    /// </summary>
    private static float NoseGap(SocketComponent socket, WireComponent wire)
    {
        var picture = Picture(wire);
        Matrix3x2.Invert(picture.ArtToWorld, out var worldToArt);
        var nose = new Vector2(picture.Sprite!.LocalBounds.Max.X, 0);
        return Vector2.Distance(nose, Vector2.Transform(socket._rotateTransform!.Position, worldToArt));
    }

    private static Approach ApproachFor(int index, int count, int turn) => index switch
    {
        0 => turn == 0 ? Approach.Behind : Approach.SideTowardNext,
        _ when index == count - 1 => turn == 0 ? Approach.SideTowardPrevious : Approach.Behind,
        _ => ((index + turn) % 3) switch
        {
            0 => Approach.SideTowardNext,
            1 => Approach.SideTowardPrevious,
            _ => Approach.Grazing,
        },
    };

    /// <summary>Finger points that end on the mouth; each stays clear of the other mouths.</summary>
    private static IEnumerable<Vector2> Path(SocketComponent socket, List<SocketComponent> sockets, int index, Approach approach)
    {
        var mouth = socket._rotateTransform!.Position;
        var front = -MathEx.Direction(socket.Node.Rotation);
        var next = AlongRail(sockets);
        var outward = index == 0 ? -next : next;
        const float Slant = 35;
        return approach switch
        {
            Approach.SideTowardNext => [mouth + (Slanted(front, next, Slant) * 2.2f), mouth],
            Approach.SideTowardPrevious => [mouth + (Slanted(front, -next, Slant) * 2.2f), mouth],
            Approach.Grazing => [mouth + (front * 2.5f) + (next * 0.6f), mouth - (front * 0.3f) + (next * 0.6f)],
            _ => [mouth + (front * 0.8f) + (outward * 1.5f), mouth - (front * 1.3f) + (outward * 1.5f), mouth],
        };
    }

    private static Vector2 Slanted(Vector2 front, Vector2 side, float degrees) =>
        (front * MathF.Cos(float.DegreesToRadians(degrees))) + (side * MathF.Sin(float.DegreesToRadians(degrees)));

    private static Vector2 AlongRail(List<SocketComponent> sockets) => (sockets[^1].Node.Position - sockets[0].Node.Position).Normalized();

    private static List<SocketComponent> RailOrder(List<SocketComponent> sockets)
    {
        var rail = new Vector2(-MathF.Sin(float.DegreesToRadians(sockets[0].Node.Rotation)), MathF.Cos(float.DegreesToRadians(sockets[0].Node.Rotation)));
        return [.. sockets.OrderBy(socket => Vector2.Dot(socket.Node.Position, rail))];
    }

    private static SpriteRenderer Picture(WireComponent wire) => wire.Draggable._spriteRenderer!;

    /// <summary>The other plugs, and every socket's body and mouth but its own.</summary>
    private static IEnumerable<SpriteRenderer> Pictures(WiresController puzzle, WireComponent except) =>
        puzzle.WiresList.Where(wire => wire != except).Select(Picture).Concat(puzzle._socketsList
            .Where(socket => socket.type != except.type)
            .SelectMany(socket => socket.Node.Children)
            .Select(child => child.Get<SpriteRenderer>())
            .OfType<SpriteRenderer>()
            .Where(picture => picture.Sprite?.Name is "socket" or "socket-face"));

    /// <summary>Whether a solid pixel of one picture lies on a solid pixel of the other, as they are drawn now.</summary>
    private static bool Overlap(SpriteRenderer one, SpriteRenderer other)
    {
        if (!one.Bounds.Overlaps(other.Bounds))
        {
            return false;
        }

        var otherSolid = other.Sprite!.SampleAlpha(Samples, Samples);
        Matrix3x2.Invert(other.ArtToWorld, out var worldToOther);
        return SolidPoints(one).Any(point => IsSolid(other.Sprite, otherSolid, Vector2.Transform(point, worldToOther)));
    }

    private static IEnumerable<Vector2> SolidPoints(SpriteRenderer picture)
    {
        var sprite = picture.Sprite!;
        var alpha = sprite.SampleAlpha(Samples, Samples);
        var cell = sprite.Size / Samples;
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                if (alpha[(row * Samples) + column] >= Solid)
                {
                    var art = sprite.LocalBounds.Min + (cell * new Vector2(column + 0.5f, row + 0.5f));
                    yield return Vector2.Transform(art, picture.ArtToWorld);
                }
            }
        }
    }

    private static bool IsSolid(Sprite sprite, byte[] alpha, Vector2 art)
    {
        var cell = (art - sprite.LocalBounds.Min) / sprite.Size * Samples;
        var (column, row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        return column is >= 0 and < Samples && row is >= 0 and < Samples && alpha[(row * Samples) + column] >= Solid;
    }
}
