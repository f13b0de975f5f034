namespace Brumo.Engine;

/// <summary>
/// Whether a fracture divides each piece into the separate islands of the picture that it holds, as a cell cut from a pile of bricks
/// can hold bricks that do not touch. Solid pixels with no more than <paramref name="Feather"/> clear pixels between them touch, so a
/// thin crack does not split an island. An island of fewer solid pixels than <paramref name="HealThreshold"/> is healed into the largest
/// island of its piece and flies with it; −1 keeps every island, however small.
/// </summary>
public readonly record struct FractureSplit(bool Enabled, int Feather = FractureSplit.DefaultFeather, int HealThreshold = FractureSplit.KeepAll)
{
    public const int DefaultFeather = 3;
    public const int KeepAll = -1;
}
