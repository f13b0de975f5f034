namespace Brumo.Scenes;

/// <summary>The drawing order of a level, from back to front.</summary>
internal static class LevelOrder
{
    public const int Shadow = 0;
    public const int Stands = 1;
    public const int Vehicle = 10;
    public const int Silhouettes = 11;
    public const int Smoke = 12;
    public const int Brumo = 13;
    public const int Parts = 20;
    public const int Lenses = 35;
    public const int Scanner = 40;
    public const int Truck = 50;
}
