namespace Brumo.Scenes;

/// <summary>
/// Puts a tool into Brumo's paw below the screen. A tool's drawing has its grip near the origin, the marker "tip" where it works and
/// the marker "grab" where it can be picked up. That encloses the tip, so that a finger put down where it lifted finds the tool again.
/// </summary>
internal static class ToolMount
{
    /// <summary>Where a tool rises, in canvas units right of the middle: clear of the work, and inside a 4:3 screen.</summary>
    public const float UsualX = 1040;

    private const float ShownY = 250;

    /// <summary>
    /// Adds <paramref name="tool"/> to a canvas, on a node measured in world units. Without a <paramref name="picture"/>, show
    /// something under the tool's <c>_root</c> at <see cref="StageOrder.Tool"/>.
    /// </summary>
    public static T AddTool<T>(this Node canvas, T tool, ArtSheet sheet, string? picture = null, float x = UsualX)
        where T : ATool
    {
        var (node, drawing) = AddCarrier(canvas, typeof(T).Name, sheet, new Vector2(x, tool._bottonOffset.Y));
        tool._topOffset = new Vector2(0, ShownY);
        tool._root = drawing.AddChild("Root");
        tool._tutorialTransfrom = drawing.AddChild(sheet, "grab");
        tool._handTransform = AddPaw(drawing, sheet);
        tool._spriteRenderer = picture is null
            ? tool._root.ShowSprite(null, StageOrder.Tool)
            : tool._root.AddSprite(sheet[picture], StageOrder.Tool);
        tool._mainCollider2D = node.AddCollider(sheet.Marker("grab"), sheet.Point("tip"));
        if (tool is AHandTool handTool)
        {
            handTool._holdCollider2D = node.AddChild("Tip").AddCollider(sheet.Marker("tip"), sheet.Point("tip"));
        }

        return node.Add(tool);
    }

    /// <summary>
    /// Adds the node that follows the finger. It lies on the drawing's tip, so that the tool works wherever the child points.
    /// </summary>
    /// <param name="place">Of the drawing's origin, in canvas units from the middle of the screen's lower edge.</param>
    /// <returns>That node, and its child at the drawing's origin.</returns>
    public static (Node Carrier, Node Drawing) AddCarrier(Node canvas, string name, ArtSheet sheet, Vector2 place)
    {
        // The shelf takes up the tip's offset, so that the heights to which tools slide are those of their drawings' origins.
        var tip = sheet.Point("tip");
        var shelf = canvas.AddChild("ToolShelf").AnchorTo(new Vector2(0.5f, 0), tip);
        var carrier = shelf.AddWorldSpace(name);
        carrier.AnchoredPosition = place;
        return (carrier, carrier.AddChild("Drawing", -tip / carrier.PixelsPerUnit));
    }

    /// <summary>Adds Brumo's paw, closed round the marker "grip" of the tool's drawing, or else round the holder's origin.</summary>
    public static Node AddPaw(Node holder, ArtSheet? tool = null)
    {
        var paw = holder.AddChild("Paw", (tool?.FindMarker("grip")?.Center ?? Vector2.Zero) / holder.PixelsPerUnit);
        AddPawPictures(paw, "arm");
        return paw;
    }

    /// <summary>
    /// Adds Brumo's paw round <paramref name="grip"/> of the holder, in art pixels, with an arm long enough to reach up from below the
    /// screen to anywhere on it. Returns its pictures, the arm first.
    /// </summary>
    public static SpriteRenderer[] AddReachingPaw(Node holder, Vector2 grip) =>
        AddPawPictures(holder.AddChild("Paw", grip / holder.PixelsPerUnit), "reach");

    private static SpriteRenderer[] AddPawPictures(Node paw, string arm)
    {
        var sheet = Art.Load("repairs/tools/paw");
        return [paw.AddSprite(sheet[arm], StageOrder.Paw), paw.AddSprite(sheet["fingers"], StageOrder.Fingers)];
    }
}
