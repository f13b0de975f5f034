namespace VORN.Helpers;

/// <summary>The glue gun. Every hole that it reaches gets a fresh squelch.</summary>
public sealed class GlueTool : AFillTool
{
    internal string[] _randName = ["glue_push_01", "glue_push_02", "glue_push_03"];

    private readonly WorkSound _glueGunSfx = new("glue_push");

    protected override WorkSound Sound => _glueGunSfx;

    protected override void PlaySound() => Sound.Restart(Rand.Pick(_randName));
}
