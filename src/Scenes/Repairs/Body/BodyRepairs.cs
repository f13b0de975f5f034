using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Scenes;

/// <summary>The repairs of a machine's bodywork: which part each scene shows, and in which colours it comes out.</summary>
internal static class BodyRepairs
{
    private const float BarBelowTop = 110;

    private static readonly Vector2 BarSize = new(760, 96);

    public static void Register()
    {
        SceneManager.Register(WELDING_01, () => WeldingScene.Build(new BodyPart("welding/bonnet", "red", "yellow")));
        SceneManager.Register(WELDING_02, () => WeldingScene.Build(new BodyPart("welding/bucket", "yellow", "blue")));
        SceneManager.Register(WELDING_03, () => WeldingScene.Build(new BodyPart("welding/tank", "green", "cream")));
        SceneManager.Register(WELDING_04, () => WeldingScene.Build(new BodyPart("welding/hopper", "purple", "yellow")));
        SceneManager.Register(WELDING_05, () => WeldingScene.Build(new BodyPart("welding/boom", "blue", "yellow")));
        SceneManager.Register(ALIGNMENT_01, () => AlignmentScene.Build(new BodyPart("alignment/tipper", "red", "yellow")));
        SceneManager.Register(ALIGNMENT_02, () => AlignmentScene.Build(new BodyPart("alignment/engine-cover", "orange", "cream")));
        SceneManager.Register(ALIGNMENT_03, () => AlignmentScene.Build(new BodyPart("alignment/door", "blue", "yellow")));
        SceneManager.Register(ALIGNMENT_04, () => AlignmentScene.Build(new BodyPart("alignment/side-guard", "green", "yellow")));
        SceneManager.Register(WeldingSequenceScene.Name, WeldingSequenceScene.Build);
        TrashPuzzleScene.Register();
        AssemblyPuzzleScene.Register();
        SceneManager.Register(StraighteningScene.Name, StraighteningScene.Build);
        Templates.Register(MechanicProgress.TemplateKey, BuildProgressBar);
    }

    private static Node BuildProgressBar(Node? parent)
    {
        var canvas = SceneSetup.AddCanvas(MechanicProgress.TemplateKey, Layers.Ui, parent: parent);
        var bar = UiKit.Bar(canvas, BarSize);
        bar.Node.AnchorTo(new Vector2(0.5f, 1), new Vector2(0, -BarBelowTop));
        var group = canvas.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        canvas.Add(new MechanicProgress { _canvasGroup = group, _slider = bar });
        return canvas;
    }
}
