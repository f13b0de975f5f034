namespace VORN.Helpers;

/// <summary>The child smashes a cover's padlocks with the hammer.</summary>
public class LockCrashController : AToolCoverStage<HummerTool>
{
    /// <summary>Things on the cover that stay behind when it lifts.</summary>
    internal List<Node> _prisoski = [];

    protected override AbstractVoiceStage CreateVoiceTable() => new LockCrashVoiceStage();

    protected override void Open()
    {
        _prisoski.ForEach(part => part.SetParent(null));
        base.Open();
    }
}
