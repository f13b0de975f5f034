namespace Brumo.Scenes;

/// <summary>Has every skin of a skeleton made ready while the scene loads, so that a change of look in mid-play costs no frames.</summary>
internal sealed class SkinPreloader : Component, IPictureSource
{
    public required SkeletonData Rig { get; init; }

    public void CollectPictures(PictureList pictures)
    {
        var rigToWorld = Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;
        foreach (var (_, attachment) in Rig.Skins.SelectMany(skin => skin.Attachments))
        {
            pictures.Add(attachment.Sprite, attachment.Placement * rigToWorld);
        }
    }
}
