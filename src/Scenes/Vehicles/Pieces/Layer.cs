namespace Brumo.Scenes;

/// <summary>One picture of a piece, on one bone.</summary>
/// <param name="Placement">From where the picture was drawn to where it lies at rest.</param>
/// <param name="IsShownAtRest">False for the later frames of a piece that is animated by swapping pictures.</param>
internal sealed record Layer(string Bone, string Picture, Matrix3x2 Placement, bool IsShownAtRest = true)
{
    public Layer(string bone, string picture)
        : this(bone, picture, Matrix3x2.Identity)
    {
    }
}
