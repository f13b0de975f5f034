namespace Brumo.Engine;

/// <summary>A picture that a slot can show.</summary>
/// <param name="Placement">From the picture's own space, with its pivot at zero, to the rig's at rest.</param>
public sealed record Attachment(string Name, Sprite Sprite, Matrix3x2 Placement)
{
    /// <summary>Places the picture where it was drawn.</summary>
    public Attachment(string name, Sprite sprite)
        : this(name, sprite, Matrix3x2.CreateTranslation(sprite.Pivot))
    {
    }
}
