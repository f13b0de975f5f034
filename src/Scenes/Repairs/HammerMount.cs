namespace Brumo.Scenes;

/// <summary>The hammer, for the stages that beat out dents or break locks.</summary>
internal static class HammerMount
{
    private const string Path = "repairs/tools/hammer";

    /// <summary>Adds a hammer, below the screen, that strikes the objects of <paramref name="stage"/>.</summary>
    public static HummerTool Add(Node canvas, ABaseStageController stage)
    {
        var hammer = canvas.AddTool(new HummerTool { _stageController = stage }, Art.Load(Path));
        hammer._skeletonAnimation = hammer._root.AddSkeleton(Rig.Load(Path), StageOrder.Tool);
        hammer._hitSkeletonPosition /= hammer._root.PixelsPerUnit;
        hammer._toolParticle = Effects.Impact(canvas);
        return hammer;
    }
}
