namespace Brumo.Engine;

/// <summary>A component that draws something at its node.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>Whether the layer and order come from the nearest <see cref="SortingScope"/>, as they do for UI.</summary>
    public bool InheritsSorting { get; set; }

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, it shows only inside this mask, wherever that is.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Shows it only outside its <see cref="Mask"/> instead.</summary>
    public bool MaskInverted { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What is drawn, in the node's units, so that it can be passed over off screen; null if not known.</summary>
    public virtual Rect? LocalBounds => null;

    public Rect? WorldBounds => LocalBounds?.Transformed(Node.LocalToWorld);

    /// <summary>Draws in the node's own units, y up. It must change nothing in the game: headless play never draws.</summary>
    protected internal abstract void Draw(DrawContext context);
}
