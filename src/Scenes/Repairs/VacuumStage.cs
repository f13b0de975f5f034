/*
 * Builds a stage that clears dust clouds with a hoover. Add creates the stage with its tool, hangs
 * one draggable cloud under a common root for each spot, and hands that root to the stage. A cloud
 * and the hoover's nozzle are matched by one shared catcher name.
 */
namespace Brumo.Scenes;

/// <summary>The stage in which dust is vacuumed off something.</summary>
internal static class VacuumStage
{
    private const int CloudPictures = 3;
    private const string CatcherName = "Nozzle";

    private static readonly Color DustColor = Color.Hex("#cfc6c0");

    /// <summary>Appends the stage, with a cloud at each of <paramref name="spots"/>: art pixels from <paramref name="parent"/>.</summary>
    /// <param name="order">The clouds' drawing order; their masks take the next.</param>
    public static VacuumDustController Add(RepairScene scene, Node parent, IEnumerable<Vector2> spots, string voiceTable, int order)
    {
        var stage = scene.AddStage(new VacuumDustController { _nameToClass = voiceTable, _hooverTool = AddHoover(scene.Canvas) });
        var dust = parent.AddChild("Dust");
        foreach ((int index, var spot) in spots.Index())
        {
            // The pictures repeat in turn: indexes 0, 1, 2 and 3 give cloud-1, cloud-2, cloud-3
            // and cloud-1 again.
            var picture = Art.Load("repairs/dust")[$"cloud-{(index % CloudPictures) + 1}"];
            AddCloud(dust.AddChild("Cloud", spot / dust.PixelsPerUnit), picture, order).AddMask(picture.Size, order + 1);
        }

        stage._cloudRoot = dust;
        // The root is assigned and filled before this call, so that the stage can find the clouds'
        // renderers; a cloud added later would need the call again.
        stage.UpdateSpriteRendererItemsRef();
        dust.Add(new CloudRandomization { _scaleFrom = 0.95f, _scaleTo = 1.25f }).RandomClouds();
        return stage;
    }

    private static Node AddCloud(Node node, Sprite picture, int order)
    {
        var renderer = node.ShowSprite(picture, order);
        // The drop tag has to equal the name of the catcher that AddHoover puts in the nozzle. The
        // collider's radius is half the picture's height turned from art pixels into the node's
        // units, so a picture 200 high gets 100 / PixelsPerUnit.
        node.Add(new CloudDragObject
        {
            _operationType = OperationType.Hold,
            _spriteRenderer = renderer,
            _hideSprites = [renderer],
            _mainCollider2D = node.Add(new CircleCollider { Radius = picture.Size.Y / 2 / node.PixelsPerUnit }),
            _canDropOnColliderEnter = false,
            _dropToObjectTag = CatcherName,
            _dropItemAudio = ["vacuum_suck_01", "vacuum_suck_02", "vacuum_suck_03"],
        });
        return node;
    }

    private static HooverTool AddHoover(Node canvas)
    {
        var sheet = Art.Load("repairs/tools/vacuum");
        var hoover = canvas.AddTool(new HooverTool(), sheet, "vacuum");
        var nozzle = hoover._root.AddChild(sheet, "nozzle");
        // The catcher sits on a child of the nozzle, so it travels with the tool.
        hoover._catchTransfrom = nozzle.AddChild(CatcherName).Add(new BinCatcher { _catcherName = CatcherName }).Node;
        hoover._dropParticle = Effects.Dust(nozzle, color: DustColor);
        hoover._dropParticle.Node.LocalScale = new Vector2(0.5f);
        return hoover;
    }
}
