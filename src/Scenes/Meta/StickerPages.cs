/*
 * Registers one page template for each vehicle that has a sticker drawing. Nothing is drawn at
 * registration: Build loads the sheet when a page is asked for and reads its four stickers through
 * ReadSticker.
 */
namespace Brumo.Scenes;

/// <summary>Turns each drawing in assets/stickers into a page of the sticker book.</summary>
internal static class StickerPages
{
    /// <summary>
    /// Ids run from 1 to 4, so each drawing needs sticker_1 to sticker_4, as a picture or as a
    /// marker.
    /// </summary>
    private const int StickersOnAPage = 4;
    private const float Border = 14;

    private static readonly Color EmptyPlace = Color.Hex("#8fa6c9e8");

    public static void Register()
    {
        // The files are checked once, here; a vehicle without a drawing gets no template under its
        // key.
        foreach (var type in new VehiclePlayIndex().Vehicles.Keys.Where(type => AssetFiles.Exists(PathOf(type))))
        {
            Templates.Register(StickerBookScriptableObject.KeyOf(type), parent => Build(type, parent));
        }
    }

    /// <summary>
    /// Only the last part of the vehicle's folder counts: a folder "a/truck" leads to
    /// "stickers/truck.svg".
    /// </summary>
    private static string PathOf(VehicleType type) => $"stickers/{Path.GetFileName(Vehicle.FolderOf(type))}.svg";

    private static Node Build(VehicleType type, Node? parent)
    {
        var sheet = Art.Load(PathOf(type));
        return new Node(StickerBookScriptableObject.KeyOf(type), parent).Add(new StickerBookScriptableObject
        {
            vehicle = type,
            bg = sheet["background"],
            stickerBookDatas = [.. Enumerable.Range(1, StickersOnAPage).Select(id => ReadSticker(sheet, type, id))],
        }).Node;
    }

    /// <summary>A sticker is a picture, drawn where it belongs, or a box marker that the vehicle's own icon is fitted into.</summary>
    private static StickerBookData ReadSticker(ArtSheet sheet, VehicleType type, int id)
    {
        var name = $"sticker_{id}";
        var picture = sheet.HasMarker(name) ? VehicleIcons.Of(type) : sheet[name];
        // Without a marker the box is the picture's own bounds, so it is fitted to its own size.
        var box = sheet.FindMarker(name)?.Box ?? picture.Bounds;
        var scale = MathEx.FitScale(picture.Size, box.Size);
        // Rests the picture on the bottom of its box: 100 high at a scale of 0.5, its centre lies
        // 25 above that edge.
        var place = box.PointAt(Anchors.Bottom) + new Vector2(0, picture.Size.Y * scale / 2);
        // Both cut-outs share one position, so the sticker lands exactly on its place. The place
        // has a third of the border and a flat colour.
        return new StickerBookData(
            id,
            picture.CutOut(new CutOutStyle(Border / 3, scale, EmptyPlace)),
            place,
            picture.CutOut(new CutOutStyle(Border, scale)),
            place);
    }
}
