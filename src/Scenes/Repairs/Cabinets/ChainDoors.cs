namespace Brumo.Scenes;

/// <summary>The two doors that are chained up: one is freed with the drill, and the other by smashing its padlocks.</summary>
internal static class ChainDoors
{
    private const int PadlockCracks = 3;
    private const int OrdersPerChain = 5;
    private const float MaskThickness = 220;

    private static readonly Color Brass = Color.Hex("#ffa53c");

    private static ArtSheet Sheet => ChainBuilder.Sheet;

    public static void BuildChains(Cabinet cabinet, CutChaineController stage)
    {
        stage._toolObject = AddDrill(cabinet.Canvas);
        foreach ((int index, Marker run) in Sheet.Markers("cut-").Index())
        {
            Node node = stage.Node.AddChild("Chain");
            List<DetailChaine> links = ChainBuilder.Add(node, run.Points[0], run.Points[^1], OrderOf(index));
            CutChaineCounter counter = node.Add(new CutChaineCounter { _cutChaineList = links });
            ParticleSystem burst = Effects.Impact(node);
            links.ForEach(link => (link._cutChaineCounter, link._tearParticle) = (counter, burst));
            node.Add(new CutChaineObject { _operationType = OperationType.Continue });
            stage._dragAndDropObjectsList.Add(node);
            stage._maskSprites.Add(AddMaskAlong(node, run.Points[0], run.Points[^1]));
        }
    }

    public static void BuildPadlocks(Cabinet cabinet, LockCrashController stage)
    {
        stage._toolObject = HammerMount.Add(cabinet.Canvas, stage);
        foreach ((int index, Marker run) in Sheet.Markers("locked-").Index())
        {
            LockCrash padlock = AddPadlock(stage.Node, run.Points[1], OrderOf(index) + ChainBuilder.Orders);
            foreach (Vector2 anchor in new[] { run.Points[0], run.Points[^1] })
            {
                Vector2 shackleSide = run.Points[1] + Sheet.Point("shackle-side").WithX(MathF.CopySign(Sheet.Point("shackle-side").X, anchor.X));
                List<DetailChaine> half = ChainBuilder.Add(stage.Node.AddChild("Chain"), anchor, shackleSide, OrderOf(index), padlock._rigidbody2Ds[0]);
                padlock._detailChaines.Add(half[0]);
            }

            stage._dragAndDropObjectsList.Add(padlock.Node);
            stage._maskSprites.Add(padlock.Node.AddMask(Sheet.Box("padlock").Size, CabinetOrder.Mask));
        }
    }

    private static int OrderOf(int chain) => CabinetOrder.Fitting + (chain * OrdersPerChain);

    private static CutTool AddDrill(Node canvas)
    {
        CutTool drill = canvas.AddTool(new CutTool(), Art.Load("repairs/tools/drill"), "drill");
        Node bit = drill.WorkingEnd.Node;
        drill.WorkingEnd.IsTrigger = true;
        drill._toolParticleApply = Effects.Sparks(bit);
        drill._toolParticle = Effects.Glitter(bit, area: Art.Load("repairs/tools/drill").Box("tip").Size / 2);
        return drill;
    }

    private static SpriteRenderer AddMaskAlong(Node parent, Vector2 from, Vector2 to)
    {
        SpriteRenderer mask = parent.AddMask(new Vector2(Vector2.Distance(from, to), MaskThickness), CabinetOrder.Mask);
        mask.Node.LocalPosition = (from + to) / 2 / parent.PixelsPerUnit;
        mask.Node.LocalRotation = (to - from).Angle();
        return mask;
    }

    // The lock's node is at its body, where the blows land; its pictures hang from the point that the chains meet at.
    private static LockCrash AddPadlock(Node parent, Vector2 hook, int order)
    {
        Node pictures = parent.AddChild("Hook", hook / parent.PixelsPerUnit);
        Node shackle = pictures.AddSprite(Sheet["shackle"], order).Node;
        shackle.AddCollider(Sheet["shackle"]).IsTrigger = true;
        List<SpriteRenderer> cracks = [.. Enumerable.Range(1, PadlockCracks).Select(n => pictures.AddSprite(Sheet[$"padlock-{n}"], order + 1))];
        cracks.Skip(1).SetEnabled(false);
        Node pieces = pictures.AddSprite(cracks[^1].Sprite!, order + 1).Node;
        pieces.SetActive(false);

        Node node = pictures.AddChild(Sheet, "padlock");
        return node.Add(new LockCrash
        {
            _operationType = OperationType.Continue,
            _mainCollider2D = node.AddCollider(Sheet.Marker("padlock"), Sheet.Point("padlock")),
            _hitRendererList = cracks,
            _breakSound = "lock_break",
            _rigidbody2Ds = [shackle.Add(new Rigidbody { Type = BodyType.Static })],
            _fracturer = pieces.Add(new SpriteFracturer()),
            _crackParticle = Effects.Debris(node, color: Brass),
        });
    }
}
