using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Scenes;

/// <summary>The repairs of a machine's bodywork: which part each scene shows. It comes out in the mended vehicle's colours.</summary>
internal static class BodyRepairs
{
    private const float BarBelowTop = 110;

    private static readonly Vector2 BarSize = new(760, 96);

    public static void Register()
    {
        SceneManager.Register(WELDING_01, () => WeldingScene.Build(BodyPart.InOwnColors("welding/bonnet")));
        SceneManager.Register(WELDING_02, () => WeldingScene.Build(BodyPart.InOwnColors("welding/bucket")));
        SceneManager.Register(WELDING_03, () => WeldingScene.Build(BodyPart.InOwnColors("welding/tank")));
        SceneManager.Register(WELDING_04, () => WeldingScene.Build(BodyPart.InOwnColors("welding/hopper")));
        SceneManager.Register(WELDING_05, () => WeldingScene.Build(BodyPart.InOwnColors("welding/boom")));
        SceneManager.Register(ALIGNMENT_01, () => AlignmentScene.Build(BodyPart.InOwnColors("alignment/tipper")));
        SceneManager.Register(ALIGNMENT_02, () => AlignmentScene.Build(BodyPart.InOwnColors("alignment/engine-cover")));
        SceneManager.Register(ALIGNMENT_03, () => AlignmentScene.Build(BodyPart.InOwnColors("alignment/door")));
        SceneManager.Register(ALIGNMENT_04, () => AlignmentScene.Build(BodyPart.InOwnColors("alignment/side-guard")));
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
