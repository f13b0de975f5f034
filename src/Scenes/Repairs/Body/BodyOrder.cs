namespace Brumo.Scenes;

/// <summary>The layers of a body part under repair, from back to front.</summary>
internal static class BodyOrder
{
    public const int Behind = 10;
    public const int Panel = 12;
    public const int Rust = 14;
    public const int Damage = 16;
    public const int Patch = 20;
    public const int Dots = 22;
    public const int Beads = 24;
    public const int Paint = 30;
    public const int Flash = 32;
    public const int Front = 34;
    public const int Junk = 36;
}
