namespace Brumo.Engine;

/// <summary>Makes colliders from the markers of a drawing.</summary>
public static class ArtColliders
{
    /// <summary>How far a collider reaches beyond a picture that has no outline of its own, in art pixels.</summary>
    public const float DefaultPadding = 20;

    /// <summary>For a node that stands at the picture's pivot: the picture's "hit" marker, or else its padded bounds.</summary>
    public static Collider AddCollider(this Node node, Sprite sprite, float padding = DefaultPadding) =>
        sprite.Hit is { } hit ? node.AddCollider(hit, sprite.Pivot) : node.AddBoxCollider(sprite.LocalBounds.Grown(padding));

    /// <summary>For a node placed among the sheet's pictures: the marker, lying where it was drawn.</summary>
    public static Collider AddCollider(this Node node, ArtSheet sheet, string marker) =>
        node.AddCollider(sheet.Marker(marker), node.LocalPosition * node.PixelsPerUnit);

    /// <summary>The marker, for a node that stands at the point <paramref name="origin"/> of its sheet.</summary>
    public static Collider AddCollider(this Node node, Marker marker, Vector2 origin)
    {
        var scale = 1 / node.PixelsPerUnit;
        return marker.Shape switch
        {
            MarkerShape.Circle => node.Add(new CircleCollider { Radius = marker.Radius * scale, Offset = (marker.Center - origin) * scale }),
            MarkerShape.Box => node.AddBoxCollider(marker.Box.Moved(-origin)),
            _ => node.Add(new PolygonCollider { Points = [.. marker.Points.Select(point => (point - origin) * scale)] }),
        };
    }

    /// <summary>A box given in art pixels from the node.</summary>
    public static BoxCollider AddBoxCollider(this Node node, Rect box) =>
        node.Add(new BoxCollider { Size = box.Size / node.PixelsPerUnit, Offset = box.Center / node.PixelsPerUnit });
}
