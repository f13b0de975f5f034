namespace Brumo.Scenes;

/// <summary>Builds a chain of hinged links, seen face on and edge on in turn.</summary>
internal static class ChainBuilder
{
    /// <summary>How many drawing orders a chain takes.</summary>
    public const int Orders = 3;

    private const float Pitch = 116;
    private const float LinkDrag = 2;

    public static ArtSheet Sheet => Art.Load("repairs/doors/chains");

    /// <summary>
    /// Hangs a chain between two points in art pixels. The far end is on an anchor too, unless a body is given to hold it.
    /// </summary>
    public static List<DetailChaine> Add(Node parent, Vector2 from, Vector2 to, int order, Rigidbody? farEnd = null)
    {
        // An odd number, so that both ends are links seen edge on, which look hooked into what holds them.
        int count = (int)MathF.Round(Vector2.Distance(from, to) / Pitch) | 1;
        var step = (to - from) / count / parent.PixelsPerUnit;
        var halfLink = new Vector2(step.Length() / 2, 0);
        List<DetailChaine> links = [];
        for (int i = 0; i < count; i++)
        {
            var node = parent.AddChild("Link", (from / parent.PixelsPerUnit) + (step * (i + 0.5f)));
            node.LocalRotation = step.Angle();
            var link = AddLink(node, isEdgeOn: i % 2 == 0, order);
            link._attachTransform = node.AddChild("Attach", halfLink);
            link.SetNames(node.Name, i);
            link._hingeJoint2D = node.Add(new HingeJoint { Anchor = -halfLink });
            link.SetConnectedBody(links.LastOrDefault()?.Rigidbody2D);
            links.Add(link);
        }

        var last = links[^1];
        last._hingeJoint2DLastElement = last.Node.Add(new HingeJoint { ConnectedBody = farEnd, Anchor = last.AttachTransform.LocalPosition });
        foreach (var anchor in farEnd is null ? [from, to] : new[] { from })
        {
            parent.AddChild("Anchor", anchor / parent.PixelsPerUnit).ShowSprite(Sheet["anchor"], order);
        }

        return links;
    }

    private static DetailChaine AddLink(Node node, bool isEdgeOn, int order)
    {
        var picture = Sheet[isEdgeOn ? "link-edge" : "link-face"];
        var look = node.ShowSprite(picture, isEdgeOn ? order + 1 : order);
        var touch = node.AddCollider(Sheet["link-face"], padding: 0);
        touch.IsTrigger = true;
        var glow = node.AddSprite(Sheet[$"{picture.Name}-glow"], order + 2);
        glow.Alpha = 0;
        var body = node.Add(new Rigidbody { LinearDrag = LinkDrag });
        return node.Add(new DetailChaine { _rigidbody2D = body, _collider2D = touch, _imageMask = glow, _chaineSprite = look });
    }
}
