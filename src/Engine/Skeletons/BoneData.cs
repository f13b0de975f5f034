namespace Brumo.Engine;

/// <summary>
/// A joint of a rig. At rest every bone is unturned and its pictures lie where they were drawn, so a pivot is all it needs.
/// </summary>
/// <param name="Pivot">In art pixels from the sheet's origin.</param>
public sealed record BoneData(int Index, string Name, BoneData? Parent, Vector2 Pivot)
{
    /// <summary>Follows its parent without turning with it, as a hook on a rope does.</summary>
    public bool StaysUpright { get; set; }

    /// <summary>Turns to keep facing the pivot of another bone, as each half of a piston does.</summary>
    public BoneData? Aim { get; set; }

    public bool Equals(BoneData? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Index;

    public override string ToString() => Name;
}
