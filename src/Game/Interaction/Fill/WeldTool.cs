namespace VORN.Helpers;

/// <summary>The welding torch. It roars without a break from one piece of a seam to the next.</summary>
public sealed class WeldTool() : AFillTool("burner_loop")
{
    protected override void PlaySound() => Sound.Start();
}
