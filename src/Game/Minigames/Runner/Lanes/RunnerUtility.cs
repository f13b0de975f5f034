namespace VORN.Helpers.Casual;

/// <summary>The layers of the lanes, and the small rules that all of the runner shares.</summary>
public static class RunnerUtility
{
    public const float ObjectDestroyDistance = 30;
    public const string PlayerLayer = "Player";
    public const string NoLaneLayer = "IgnoreAllLines";
    public const string FracturedLayer = "Ignore Raycast";
    public const string DestructibleTag = "Destructable";

    private const float CleanUpInterval = 1;
    private const float DiagnosticLineWidth = 2;
    private const string DiagnosticSortingLayer = "Top";

    private static readonly int[][] CubeEdges =
    [
        [0, 1], [1, 3], [3, 2], [2, 0], [4, 5], [5, 7], [7, 6], [6, 4], [0, 4], [1, 5], [2, 6], [3, 7],
    ];

    public static IReadOnlyList<LineState> Lanes { get; } = Enum.GetValues<LineState>();

    /// <summary>The colour of the boxes that show where the runner looked for room.</summary>
    public static Color SearchedColour => new(1, 0, 0);

    public static string GetLineLayerName(LineState line) => Enum.GetName((RunnerLineLayer)line) ?? NoLaneLayer;

    public static string GetDestructionLayerName(LineState line) => Enum.GetName((DestructionLineLayer)line) ?? NoLaneLayer;

    /// <summary>The layer of a lane's broken pieces, which the vehicle drives through.</summary>
    public static string GetDebrisLayerName(LineState line) => line switch
    {
        LineState.Top => "TopLineIgnorePlayer",
        LineState.Middle => "MiddleLineIgnorePlayer",
        _ => "BottomLineIgnorePlayer",
    };

    public static string GetSortingLayerName(LineState line) => line switch
    {
        LineState.Top => "Layer1",
        LineState.Middle => "Layer2",
        LineState.Bottom => "Layer3",
        _ => "Top",
    };

    public static bool ContainLayer(LayerMask mask, string layer) => mask.Contains(layer);

    public static bool IsPlaceFreeOfObjects(Vector2 position, Vector2 size, LayerMask mask) => !Physics.OverlapBox(position, size, mask);

    public static void SortOnLane(IEnumerable<Renderer> renderers, LineState line)
    {
        foreach (var renderer in renderers)
        {
            renderer.SortingLayer = GetSortingLayerName(line);
        }
    }

    /// <summary>
    /// Draws the edges of a unit cube, moved, turned and scaled, for <paramref name="time"/> seconds: a developer's view of where the
    /// runner looked for room. It is drawn only while the developer tools are on, and plays no part in the game.
    /// </summary>
    /// <param name="showAxis">Also draws the box's forward (magenta), up (yellow) and right (red) axes from its middle.</param>
    public static void DrawBox(Vector3 position, Quaternion rotation, Vector3 scale, Color colour, float time, bool showAxis = false)
    {
        if (!SessionTempData.DebugConsole)
        {
            return;
        }

        var corners = Enumerable.Range(0, 8)
            .Select(corner => new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f))
            .Select(corner => Flat(position + Vector3.Transform(corner * scale, rotation)))
            .ToArray();
        var drawing = new Node("Box");
        foreach (var edge in CubeEdges)
        {
            AddDiagnosticLine(drawing, colour, corners[edge[0]], corners[edge[1]]);
        }

        if (showAxis)
        {
            AddDiagnosticLine(drawing, new Color(1, 0, 1), Flat(position), Flat(position + Vector3.Transform(Vector3.UnitZ, rotation)));
            AddDiagnosticLine(drawing, new Color(1, 1, 0), Flat(position), Flat(position + Vector3.Transform(Vector3.UnitY, rotation)));
            AddDiagnosticLine(drawing, new Color(1, 0, 0), Flat(position), Flat(position + Vector3.Transform(Vector3.UnitX, rotation)));
        }

        Tween.Delay(drawing, time, drawing.Destroy);
    }

    /// <summary>Whether a thing is far enough behind the vehicle, or below it, never to be seen again.</summary>
    /// <param name="distance">How far counts as far, <see cref="ObjectDestroyDistance"/> unless given.</param>
    public static bool IsLeftBehind(Node thing, Node vehicle, float distance = ObjectDestroyDistance)
    {
        var lead = vehicle.Position - thing.Position;
        return lead.X > distance / 2 || lead.Y > distance;
    }

    public static async Routine DestroyWhenLeftBehind(Node thing, Node vehicle, float distance = ObjectDestroyDistance)
    {
        while (!IsLeftBehind(thing, vehicle, distance))
        {
            await Wait.Seconds(CleanUpInterval, thing);
        }

        thing.Destroy();
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static void AddDiagnosticLine(Node drawing, Color colour, Vector2 from, Vector2 to) => new Node("Line", drawing).Add(new LineRenderer
    {
        Points = [from, to],
        Width = DiagnosticLineWidth,
        OutlineWidth = 0,
        Color = colour,
        SortingLayer = DiagnosticSortingLayer,
    });
}
