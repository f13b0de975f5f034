namespace VORN.Helpers;

/// <summary>The glue gun. Every hole that it reaches gets a fresh squelch.</summary>
public sealed class GlueTool() : AFillTool("glue_push")
{
    internal string[] _randName = ["glue_push_01", "glue_push_02", "glue_push_03"];

    protected override void PlaySound() => Sound.Restart(Rand.Pick(_randName));
}
