using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Scenes;

/// <summary>
/// The repairs of a machine's bodywork: which part each scene shows, unless the vehicle has a drawing of its own for it. It comes out
/// in the mended vehicle's colours.
/// </summary>
internal static class BodyRepairs
{
    private const float BarBelowTop = 110;

    private static readonly Vector2 BarSize = new(760, 96);

    /// <summary>How far the progress bar reaches down from the top of the screen, in canvas units.</summary>
    public static float BarReach => BarBelowTop + (BarSize.Y / 2);

    public static void Register()
    {
        Register(WELDING_01, "welding/bonnet", WeldingScene.Build);
        Register(WELDING_02, "welding/bucket", WeldingScene.Build);
        Register(WELDING_03, "welding/tank", WeldingScene.Build);
        Register(WELDING_04, "welding/hopper", WeldingScene.Build);
        Register(WELDING_05, "welding/boom", WeldingScene.Build);
        Register(ALIGNMENT_01, "alignment/tipper", AlignmentScene.Build);
        Register(ALIGNMENT_02, "alignment/engine-cover", AlignmentScene.Build);
        Register(ALIGNMENT_03, "alignment/door", AlignmentScene.Build);
        Register(ALIGNMENT_04, "alignment/side-guard", AlignmentScene.Build);
        SceneManager.Register(WeldingSequenceScene.Name, WeldingSequenceScene.Build);
        TrashPuzzleScene.Register();
        AssemblyPuzzleScene.Register();
        SceneManager.Register(StraighteningScene.Name, StraighteningScene.Build);
        Templates.Register(MechanicProgress.TemplateKey, BuildProgressBar);
    }

    private static void Register(string scene, string usualPart, Action<BodyPart> build) =>
        SceneManager.Register(scene, () => build(BodyPart.Mended(scene, usualPart)));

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
