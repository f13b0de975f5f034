namespace Brumo.Scenes;

/// <summary>Builds the stage in which dotted lines are welded, a glowing bead on every dot.</summary>
internal static class WeldingStage
{
    private const float BeadRadius = 20;

    /// <summary>In world units: close enough for the beads to overlap.</summary>
    private const float BeadsApart = 0.3f;

    /// <summary>The bead, and the two glows that fade from it when it is done.</summary>
    private static readonly string[] Drops = ["bead", "bead.hot", "bead.white-hot"];

    /// <param name="seams">Each line, and the node that stands for the origin of the line's sheet.</param>
    public static void Add(RepairScene scene, string voiceTable, IEnumerable<(Marker Line, Node Place)> seams)
    {
        var stage = scene.AddStage(new WeldingController { _nameToClass = voiceTable, _weldTool = RepairTools.Torch(scene.Canvas) });
        stage._dragObjectsRoot = stage.Node.AddChild("Seams");
        foreach (var (line, place) in seams)
        {
            var seam = stage._dragObjectsRoot.AddChild(line.Name, place.LocalPosition);
            seam.LocalRotation = place.LocalRotation;
            var layout = seam.Add(new CreateWeldingDrops { _dropsDistance = BeadsApart });
            foreach (var point in line.PointsEvery(layout._dropsDistance * seam.PixelsPerUnit))
            {
                stage._maskSprites.Add(AddBead(seam.AddChild("Bead", point / seam.PixelsPerUnit)));
            }
        }

        stage._finishFadeObjects = stage._maskSprites;
    }

    /// <summary>Returns the dot that marks the bead's place.</summary>
    private static SpriteRenderer AddBead(Node node)
    {
        // The light falls on every bead from the same side, however its seam is turned.
        node.Rotation = 0;
        List<SpriteRenderer> drops = [.. Drops.Select((picture, index) => Drop(picture, BodyOrder.Beads + index))];
        var collider = node.Add(new CircleCollider { Radius = BeadRadius / node.PixelsPerUnit, Enabled = false });
        node.Add(new WeldPointers { _dropsRenderer = drops, _mainCollider2D = collider });

        var dot = Drop("dot", BodyOrder.Dots);
        dot.Color = Color.Clear;
        return dot;

        SpriteRenderer Drop(string picture, int order) => node.AddSprite(BodyPart.Damage[picture], order);
    }
}
