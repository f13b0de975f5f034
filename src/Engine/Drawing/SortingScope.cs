namespace Brumo.Engine;

/// <summary>Gives its layer and order to every renderer on or below its node that inherits its sorting.</summary>
public class SortingScope : Sorted;
