using VORN.Helpers.XRay;

namespace Brumo.Playtest;

/// <summary>Takes the monitor, once it can be taken, and carries it over each defect that is still hidden until the lens finds it.</summary>
internal sealed class XRaySearchPlayer : StagePlayer<XRaySearchController>
{
    private const float LookSeconds = 3;

    protected override void Move(Bot bot, XRaySearchController stage)
    {
        var monitor = stage._xRay._monitor;
        if (monitor._inputEnabled && Array.Find(stage._car.defects, defect => !defect.isFound) is { } defect)
        {
            bot.Press(monitor);
            bot.MoveTo(defect);
            bot.WaitUntil(() => defect.isFound, LookSeconds);
            bot.Release();
        }
    }
}
