namespace Brumo.Scenes;

/// <summary>The hand tools that several repairs use. Each is added to a canvas, below the screen, in Brumo's paw.</summary>
internal static class RepairTools
{
    /// <summary>The heat that stays in the metal for a moment after the torch has moved on.</summary>
    private static Emitter Afterglow => new(BodyPart.Damage["bead.hot"])
    {
        Rate = 16,
        Life = 1.1f,
        Size = 150,
        Growth = 0.6f,
        Fade = 1,
        Colors = [Color.White.WithAlpha(0.55f)],
    };

    public static PliersTool Pliers(Node canvas)
    {
        var sheet = Art.Load("repairs/tools/pliers");
        var pliers = canvas.AddTool(new PliersTool { _canKeepObjectInHand = true }, sheet, "body");

        // A piece is carried at the root, so that has to lie between the jaws.
        var jaws = sheet.Point("tip") / pliers._root.PixelsPerUnit;
        pliers._root.LocalPosition = jaws;
        pliers._spriteRenderer!.Node.LocalPosition -= jaws;
        return pliers;
    }

    public static GlueTool GlueGun(Node canvas)
    {
        var gun = canvas.AddTool(new GlueTool(), Art.Load("repairs/tools/glue"), "body");
        gun._toolParticle = Effects.Drops(gun.WorkingEnd.Node, color: Color.Hex("#fff6dc"));
        gun._toolParticle.Loop = true;
        gun._toolParticle.Node.LocalScale = new Vector2(0.55f);
        return gun;
    }

    public static WeldTool Torch(Node canvas)
    {
        var sheet = Art.Load("repairs/tools/torch");
        var torch = canvas.AddTool(new WeldTool(), sheet, "body");
        torch._toolParticle = Effects.Sparks(torch.WorkingEnd.Node);
        torch._toolParticle.Emitters = [Afterglow, .. torch._toolParticle.Emitters];
        Flicker(torch._root.AddSprite(sheet["flame"], StageOrder.Tool - 1).Node);
        return torch;
    }

    private static void Flicker(Node flame) =>
        flame.TweenScale(new Vector2(1.2f, 0.9f), 0.09f).SetLoops(Tween.Endless, LoopType.Yoyo);
}
