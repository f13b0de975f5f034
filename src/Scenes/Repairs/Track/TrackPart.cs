namespace Brumo.Scenes;

/// <summary>A wheel or link that may be missing from a track. Parts with the same picture fit one another's places.</summary>
/// <param name="Slot">Its slot in the rig, and the name of that slot's attachment.</param>
/// <param name="Place">In art pixels from the origin of the track's drawing.</param>
internal sealed record TrackPart(string Slot, Sprite Picture, Vector2 Place, float Angle = 0)
{
    public string DropTag => Picture.Name;

    /// <summary>Adds the part's place, with its silhouette, under a node at the track's origin.</summary>
    public T AddPlace<T>(Node parent, T catcher, int order)
        where T : ASilhouetteCatcher
    {
        var node = parent.AddChild(Slot, Place / parent.PixelsPerUnit);
        node.LocalRotation = Angle;
        return node.AddPartPlace(catcher, Picture, DropTag, order);
    }
}
