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

    public static IReadOnlyList<LineState> Lanes { get; } = Enum.GetValues<LineState>();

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

    /// <summary>Whether a thing is far enough behind the vehicle, or below it, never to be seen again.</summary>
    public static bool IsLeftBehind(Node thing, Node vehicle)
    {
        var lead = vehicle.Position - thing.Position;
        return lead.X > ObjectDestroyDistance / 2 || lead.Y > ObjectDestroyDistance;
    }

    public static async Routine DestroyWhenLeftBehind(Node thing, Node vehicle)
    {
        while (!IsLeftBehind(thing, vehicle))
        {
            await Wait.Seconds(CleanUpInterval, thing);
        }

        thing.Destroy();
    }
}
