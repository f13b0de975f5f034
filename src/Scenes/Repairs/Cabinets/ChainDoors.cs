/*
 * Builds two doors' chains as hinged links that the stage controllers work on. BuildChains hangs
 * one free chain along each "cut-" marker, gives its links a common counter and burst, and
 * registers the chain's node and a mask lying along it. BuildPadlocks first makes a padlock for
 * each "locked-" marker, because the two half chains are then hinged to its shackle. Each marker's
 * index picks a block of drawing orders through OrderOf, so neighbouring chains do not interleave.
 */
namespace Brumo.Scenes;

/// <summary>The two doors that are chained up: one is freed with the drill, and the other by smashing its padlocks.</summary>
internal static class ChainDoors
{
    private const int PadlockCracks = 3;
    /// <summary>
    /// Three orders for the links, their faces and glows, then one for the shackle and one for the
    /// padlock's pictures. Chain 1 therefore starts at Fitting + 5, just past the padlock of chain
    /// 0 at Fitting + 4. Another layer on either needs a larger number here.
    /// </summary>
    private const int OrdersPerChain = 5;
    private const float MaskThickness = 220;

    private static readonly Color Brass = Color.Hex("#ffa53c");

    private static ArtSheet Sheet => ChainBuilder.Sheet;

    public static void BuildChains(Cabinet cabinet, CutChaineController stage)
    {
        stage._toolObject = AddDrill(cabinet.Canvas);
        foreach ((int index, var run) in Sheet.Markers("cut-").Index())
        {
            var node = stage.Node.AddChild("Chain");
            var links = ChainBuilder.Add(node, run.Points[0], run.Points[^1], OrderOf(index));
            var counter = node.Add(new CutChaineCounter { _cutChaineList = links });
            var burst = Effects.Impact(node);
            // The links share one counter and one burst, so whatever they report or play goes to
            // the chain as a whole.
            links.ForEach(link => (link._cutChaineCounter, link._tearParticle) = (counter, burst));
            node.Add(new CutChaineObject { _operationType = OperationType.Continue });
            stage._dragAndDropObjectsList.Add(node);
            stage._maskSprites.Add(AddMaskAlong(node, run.Points[0], run.Points[^1]));
        }
    }

    public static void BuildPadlocks(Cabinet cabinet, LockCrashController stage)
    {
        stage._toolObject = HammerMount.Add(cabinet.Canvas, stage);
        foreach ((int index, var run) in Sheet.Markers("locked-").Index())
        {
            var padlock = AddPadlock(stage.Node, run.Points[1], OrderOf(index) + ChainBuilder.Orders);
            // AddPadlock puts only the shackle's static body in this list. Both half chains end on
            // it, so it must exist before they are built.
            var shackle = padlock._rigidbody2Ds[0];
            foreach (var anchor in new[] { run.Points[0], run.Points[^1] })
            {
                // The sign turns the offset towards the anchor's side: an anchor at X = -400 gets
                // the offset negated in both X and Y, one at X = 400 gets it as drawn. An anchor
                // at exactly X = 0 would get no offset.
                var shackleSide = run.Points[1] + (Sheet.Point("shackle-side") * MathF.Sign(anchor.X));
                // Giving the shackle as the far end makes the builder hinge the last link to it
                // and draw an anchor only at the outer end. The halves can share an order, as they
                // hang on opposite sides.
                var half = ChainBuilder.Add(stage.Node.AddChild("Chain"), anchor, shackleSide, OrderOf(index), shackle);
                // Links are listed from the anchor inwards, so this is the one next to the frame,
                // not the one on the shackle.
                padlock._detailChaines.Add(half[0]);
            }

            stage._dragAndDropObjectsList.Add(padlock.Node);
            stage._maskSprites.Add(padlock.Node.AddMask(Sheet.Box("padlock").Size, CabinetOrder.Mask));
        }
    }

    private static int OrderOf(int chain) => CabinetOrder.Fitting + (chain * OrdersPerChain);

    private static CutTool AddDrill(Node canvas)
    {
        var drill = canvas.AddTool(new CutTool(), Art.Load("repairs/tools/drill"), "drill");
        var bit = drill.WorkingEnd.Node;
        drill.WorkingEnd.IsTrigger = true;
        drill._toolParticleApply = Effects.Sparks(bit);
        drill._toolParticle = Effects.Glitter(bit, area: Art.Load("repairs/tools/drill").Box("tip").Size / 2);
        return drill;
    }

    private static SpriteRenderer AddMaskAlong(Node parent, Vector2 from, Vector2 to)
    {
        var mask = parent.AddMask(new Vector2(Vector2.Distance(from, to), MaskThickness), CabinetOrder.Mask);
        // The mask is centred on its node, so the node goes to the midpoint: a chain from (0, 0)
        // to (300, 400) gets a mask 500 long around (150, 200). The size stays in art pixels,
        // while the position is converted to units.
        mask.Node.LocalPosition = (from + to) / 2 / parent.PixelsPerUnit;
        mask.Node.LocalRotation = (to - from).Angle();
        return mask;
    }

    // The lock's node is at its body, where the blows land; its pictures hang from the point that the chains meet at.
    private static LockCrash AddPadlock(Node parent, Vector2 hook, int order)
    {
        var pictures = parent.AddChild("Hook", hook / parent.PixelsPerUnit);
        var shackle = pictures.AddSprite(Sheet["shackle"], order).Node;
        shackle.AddCollider(Sheet["shackle"]).IsTrigger = true;
        // The pictures lie on top of one another at the same order, from whole to most cracked, so
        // only the first starts enabled.
        var cracks = Enumerable.Range(1, PadlockCracks).Select(n => pictures.AddSprite(Sheet[$"padlock-{n}"], order + 1)).ToList();
        cracks.Skip(1).SetEnabled(false);
        // The pieces start from the last crack picture, so that the break follows on from what was
        // showing. They stay inactive until then.
        var pieces = pictures.AddSprite(cracks[^1].Sprite!, order + 1).Node;
        pieces.SetActive(false);

        var node = pictures.AddChild(Sheet, "padlock");
        return node.Add(new LockCrash
        {
            _operationType = OperationType.Continue,
            _mainCollider2D = node.AddCollider(Sheet.Marker("padlock"), Sheet.Point("padlock")),
            _hitRendererList = cracks,
            _rigidbody2Ds = [shackle.Add(new Rigidbody { Type = BodyType.Static })],
            _fracturer = pieces.Add(new SpriteFracturer()),
            _crackParticle = Effects.Debris(node, color: Brass),
        });
    }
}
