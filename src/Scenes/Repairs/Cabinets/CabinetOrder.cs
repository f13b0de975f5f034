namespace Brumo.Scenes;

/// <summary>The drawing orders in a cabinet, from its back wall outwards. Each leaves room for the pictures of its own things.</summary>
internal static class CabinetOrder
{
    public const int Body = 0;
    public const int Board = 2;
    public const int Dust = 25;
    public const int Door = 30;
    public const int Fitting = 32;
    public const int Mask = 48;
}
