namespace Brumo.Engine;

/// <summary>How a picture covers a rectangle of another size than its own.</summary>
public enum SpriteDrawMode
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>Only its "centre" marker stretches; the corners keep their size while there is room for them.</summary>
    Sliced,

    /// <summary>Repeated from the bottom left corner.</summary>
    Tiled,
}
