namespace Brumo.Engine;

/// <summary>Which way a partly filled picture grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>The share of a picture that is shown, from 0 to 1.</summary>
public readonly record struct SpriteFill(FillMethod Method, float Amount);
