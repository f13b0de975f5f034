namespace VORN.Helpers;

/// <summary>The welding torch. It roars without a break from one piece of a seam to the next.</summary>
public sealed class WeldTool : AFillTool
{
    private readonly WorkSound _weldingSfx = new("burner_loop");

    protected override WorkSound Sound => _weldingSfx;

    protected override void PlaySound() => Sound.Start();
}
