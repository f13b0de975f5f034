/*
 * Turns board descriptions into pipe puzzles on a canvas. Read has PipeRoute check the route and
 * keeps the resulting cells in a function, which Build uses later to lay out the engine, the pipes
 * and the oil. A fixed cell gets a steel picture already turned into place; a loose one gets a
 * RotatablePipe with its start and right orientations. Each cell also gets a separate flow, in the
 * order the oil passes, with the outlet's flow last.
 */
using VORN.Helpers.PipeLinePuzzle;
using OilEngine = VORN.Helpers.PipeLinePuzzle.Engine;

namespace Brumo.Scenes;

/// <summary>Builds the pipe boards that <c>repairs/pipes/boards.yaml</c> lists. Loose pipes are pink and sit on a round plate.</summary>
internal static class PipeBoard
{
    /// <summary>
    /// Serves both as the prefix of the art's names and as the test for how the oil fills, so the
    /// two must change together.
    /// </summary>
    private const string Bend = "bend";

    /// <summary>A bend's oil is a quarter of its picture's full circle.</summary>
    private const float BendShare = 0.25f;
    private const float EffectScale = 0.5f;

    private static readonly Color Oil = Color.Hex("#ffb31f");

    private static ArtSheet Sheet => Art.Load("repairs/pipes/pipes");

    /// <summary>A builder for each board, in the file's order. Each is built on a canvas.</summary>
    public static List<Func<Node, PileLineController>> Load() => [.. DataNode.Load("repairs/pipes/boards.yaml").Items.Select(Read)];

    public static Func<Node, PileLineController> Read(DataNode board)
    {
        // Parsed now and not inside the returned function, so a board that cannot be played throws
        // while the list loads, before anything is built.
        var cells = PipeRoute.Read(board, Sheet);
        return parent => Build(parent, cells);
    }

    private static PileLineController Build(Node parent, List<PipeRoute.Cell> cells)
    {
        var root = parent.AddChild("Pipes");
        root.Add(new SortingScope { SortingOrder = CabinetOrder.Board });
        var engine = root.AddChild(Sheet, "engine").AddSkeleton(Rig.Load("repairs/pipes/engine"), CabinetOrder.Board);
        var board = new PileLineController { _engine = engine.Node.Add(new OilEngine { _spineAnimation = engine }) };
        foreach (var cell in cells)
        {
            var place = root.AddChild("Cell", cell.Centre);
            if (cell.IsLoose)
            {
                board._rotatablePipe.Add(AddLoosePipe(place, cell));
            }
            else
            {
                // Only fixed pipes are turned here. A loose one gets its orientations as numbers
                // in AddLoosePipe.
                AddPicture(place, cell, "steel").LocalRotation = cell.Orientation * RotatablePipe.QuarterTurn;
            }

            // Flows cover loose and fixed cells alike, so their indices follow the route and do
            // not match those of the rotatable pipes.
            board._pipeLiquidFlows.Add(AddFlow(place.AddChild("Flow"), cell));
        }

        // The outlet is not a cell, so it takes the overload without turning or mirroring. It must
        // come after the loop, as the oil reaches it last.
        board._pipeLiquidFlows.Add(AddFlow(root.AddChild("Outlet"), "outlet"));
        return root.Add(board);
    }

    private static Node AddPicture(Node place, PipeRoute.Cell cell, string paint) =>
        place.AddImage(Sheet.Recolor("paint", paint)[ShapeOf(cell)]).Node;

    private static RotatablePipe AddLoosePipe(Node place, PipeRoute.Cell cell)
    {
        place.AddImage(Sheet["plate"]);
        var pipe = AddPicture(place, cell, "pink");
        var sparkle = Effects.Sparkle(place);
        sparkle.Node.LocalScale = new Vector2(EffectScale);
        // Values are in quarter turns. A straight pipe entered heading right with one tap starts
        // at 3 and is right at 0 or 2; a bend has a single right value.
        return pipe.Add(new RotatablePipe
        {
            _input = pipe.Add(new InteractableCanvasObject()),
            _maskImage = pipe.AddMaskImage(pipe.Size),
            _startRotationValue = cell.StartOrientation,
            _correctRotationValue = cell.RightOrientations,
            _rightRotationParticle = sparkle,
            _turnSounds = ["pipe_turn_01", "pipe_turn_02", "pipe_turn_03"],
        });
    }

    // The oil is drawn entering from the left and bending right; the node turns and mirrors it into place.
    private static PipeLiquidFlow AddFlow(Node node, PipeRoute.Cell cell)
    {
        // The oil has a direction, so it cannot use the picture's Orientation. For oil going up
        // and leaving left, In is 1: the flow is turned once and mirrored, while the bend's
        // picture has orientation 0.
        node.LocalRotation = cell.In * RotatablePipe.QuarterTurn;
        node.LocalScale = new Vector2(1, cell.BendsLeft ? -1 : 1);
        return AddFlow(node, ShapeOf(cell));
    }

    private static PipeLiquidFlow AddFlow(Node node, string shape)
    {
        bool bends = shape == Bend;
        var oil = node.AddImage(Sheet[$"{shape}-oil"]);
        (oil.Type, oil.FillMethod, oil.FillAmount) = (ImageType.Filled, bends ? FillMethod.Radial : FillMethod.Horizontal, 0);

        var splash = Effects.Drops(node, color: Oil);
        splash.Node.LocalScale = new Vector2(EffectScale);
        // The curve maps progress to the filled share: halfway through a bend is 0.5 * 0.25 =
        // 0.125 of the circle, while a straight pipe fills to 0.5. The path's points are children
        // of the node, so they turn and mirror with the oil.
        return node.Add(new PipeLiquidFlow
        {
            _liquidImage = oil,
            _liquidParticle = splash,
            _path = [.. Sheet.Marker($"{shape}-flow").Points.Select(point => node.AddChild("Point", point))],
            _animationCurve = bends ? progress => MathEx.Clamp01(progress) * BendShare : MathEx.Clamp01,
            _endRotation = bends ? -RotatablePipe.QuarterTurn : 0,
        });
    }

    /// <summary>
    /// Two shapes are enough, since PipeRoute refuses a pipe that turns the oil back.
    /// </summary>
    private static string ShapeOf(PipeRoute.Cell cell) => cell.IsStraight ? "straight" : Bend;
}
