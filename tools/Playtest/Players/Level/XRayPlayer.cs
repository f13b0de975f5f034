namespace Brumo.Playtest;

/// <summary>Carries the scanner to each defect that is still hidden.</summary>
internal sealed class XRayPlayer : StagePlayer<XRayLevelController>
{
    private const float LookSeconds = 1.6f;

    protected override void Move(Bot bot, XRayLevelController stage)
    {
        if (stage.GetActiveDragObjects() is [var defect, ..])
        {
            bot.Drag(stage._xRayTool, defect, LookSeconds);
        }
    }
}
