namespace Brumo.Engine;

/// <summary>How a picture's colours are changed as it is drawn.</summary>
/// <param name="Tint">What white becomes; its alpha fades the picture.</param>
public readonly record struct SpriteLook(Color Tint)
{
    /// <summary>What black becomes; its alpha is not used.</summary>
    public Color Dark { get; init; }

    /// <summary>Takes the colour out before tinting.</summary>
    public bool Greyscale { get; init; }
}
