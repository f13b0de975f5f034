/*
 * Holds the background and sticker rows of one vehicle's page, tells which of them the save does
 * not yet list as owned, and lists the page's pictures with their scale.
 */
namespace VORN.Helpers;

/// <summary>One sticker of a page, with the outline that shows where it belongs.</summary>
public sealed record StickerBookData(
    int id, Sprite silhouetteSprite, Vector2 silhouettePosition, Sprite stickerSprite, Vector2 stickerPosition);

/// <summary>One vehicle's page of the sticker book.</summary>
public sealed class StickerBookScriptableObject : Component, IPictureSource
{
    internal VehicleType vehicle;
    internal Sprite bg = null!;
    internal List<StickerBookData> stickerBookDatas = [];

    /// <summary>
    /// Built from the enum's number, not its name, so renumbering VehicleType changes the keys.
    /// </summary>
    public static string KeyOf(VehicleType vehicle) => $"vehicleData_{(int)vehicle}";

    public List<StickerBookData> MissingStickers() => stickerBookDatas.FindAll(row => !StickerCollection.IsOwned(vehicle, row.id));

    public void CollectPictures(PictureList pictures)
    {
        // Converts art pixels to world units; the background, outlines and stickers share it, so
        // they keep their relative sizes.
        var artToWorld = Matrix3x2.CreateScale(1 / Node.WorldPixelsPerUnit);
        pictures.Add(bg, artToWorld);
        foreach (var row in stickerBookDatas)
        {
            pictures.Add(row.silhouetteSprite, artToWorld);
            pictures.Add(row.stickerSprite, artToWorld);
        }
    }
}
