namespace Brumo.Scenes;

/// <summary>The layers of the wheel repair, from back to front.</summary>
internal static class WheelOrder
{
    public const int Puddle = 8;
    public const int Valve = 9;
    public const int Wheel = 10;
    public const int Hole = 12;
    public const int Glue = 13;
    public const int Patch = 14;
    public const int Junk = 16;
    public const int Flash = 18;

    /// <summary>The heaps of mud and what lies on them take the orders from here to <see cref="PuddleLip"/>.</summary>
    public const int Mud = 20;
    public const int PuddleLip = 39;
    public const int Hose = 40;
    public const int Pump = 41;
    public const int Nozzle = 42;
}
