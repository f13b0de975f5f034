namespace Brumo.Scenes;

/// <summary>Builds the stage in which dotted lines are welded, a glowing bead on every dot.</summary>
internal static class WeldingStage
{
    private const float BeadRadius = 20;
    private const float BeadsApart = 44;

    /// <param name="seams">Each line, and the node that stands for the origin of the line's sheet.</param>
    public static void Add(RepairScene scene, string voiceTable, IEnumerable<(Marker Line, Node Place)> seams)
    {
        var stage = scene.AddStage(new WeldingController { _nameToClass = voiceTable, _weldTool = RepairTools.Torch(scene.Canvas) });
        stage._dragObjectsRoot = stage.Node.AddChild("Seams");
        foreach (var (line, place) in seams)
        {
            var seam = stage._dragObjectsRoot.AddChild(line.Name, place.LocalPosition);
            seam.LocalRotation = place.LocalRotation;
            foreach (var point in line.PointsEvery(BeadsApart))
            {
                stage._maskSprites.Add(AddBead(seam.AddChild("Bead", point / seam.PixelsPerUnit)));
            }
        }

        stage._finishFadeObjects = stage._maskSprites;
    }

    /// <summary>Returns the dot that marks the bead's place.</summary>
    private static SpriteRenderer AddBead(Node node)
    {
        List<SpriteRenderer> drops = [Drop("bead", BodyOrder.Beads), Drop("bead.hot", BodyOrder.Beads + 1), Drop("bead.white-hot", BodyOrder.Beads + 2)];
        drops[0].Node.Rotation = 0;
        drops[1].Alpha = drops[2].Alpha = 0.5f;
        var collider = node.Add(new CircleCollider { Radius = BeadRadius / node.PixelsPerUnit, Enabled = false });
        node.Add(new WeldPointers { _dropsRenderer = drops, _mainCollider2D = collider, _time = 0.1f });

        var dot = Drop("dot", BodyOrder.Dots);
        dot.Color = Color.Clear;
        return dot;

        SpriteRenderer Drop(string picture, int order) => node.AddSprite(BodyPart.Damage[picture], order);
    }
}
