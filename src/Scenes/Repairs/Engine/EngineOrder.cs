namespace Brumo.Scenes;

/// <summary>The layers of the engine repair, from back to front.</summary>
internal static class EngineOrder
{
    public const int Engine = 10;

    /// <summary>A tank takes five orders.</summary>
    public const int Tank = 12;
    public const int Silhouette = 18;

    /// <summary>A part's flash takes the next order.</summary>
    public const int Part = 20;
    public const int Dust = 30;
    public const int Truck = 40;
}
