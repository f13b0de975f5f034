namespace Brumo.Scenes;

/// <summary>
/// Puts a tool into Brumo's paw below the screen. A tool's drawing has its grip at the origin and the markers "grab" and "tip".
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
        var node = canvas.AddWorldSpace(typeof(T).Name).AnchorTo(new Vector2(0.5f, 0), new Vector2(x, tool._bottonOffset.Y));
        tool._topOffset = new Vector2(0, ShownY);
        tool._root = node.AddChild("Root");
        tool._tutorialTransfrom = node.AddChild(sheet, "grab");
        tool._handTransform = AddPaw(node, sheet);
        tool._spriteRenderer = picture is null
            ? tool._root.ShowSprite(null, StageOrder.Tool)
            : tool._root.AddSprite(sheet[picture], StageOrder.Tool);
        tool._mainCollider2D = node.AddCollider(sheet.Marker("grab"), Vector2.Zero);
        if (tool is AHandTool handTool)
        {
            var tip = node.AddChild(sheet, "tip");
            handTool._holdCollider2D = tip.AddCollider(sheet.Marker("tip"), sheet.Point("tip"));
        }

        return node.Add(tool);
    }

    /// <summary>Adds Brumo's paw, closed round the marker "grip" of the tool's drawing, or else round the holder's origin.</summary>
    public static Node AddPaw(Node holder, ArtSheet? tool = null)
    {
        var sheet = Art.Load("repairs/tools/paw");
        var paw = holder.AddChild("Paw", (tool?.FindMarker("grip")?.Center ?? Vector2.Zero) / holder.PixelsPerUnit);
        paw.AddSprite(sheet["arm"], StageOrder.Paw);
        paw.AddSprite(sheet["fingers"], StageOrder.Fingers);
        return paw;
    }
}
