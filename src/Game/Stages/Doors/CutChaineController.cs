namespace VORN.Helpers;

/// <summary>The child drills through the chains across a cover.</summary>
public class CutChaineController : AToolCoverStage<CutTool>
{
    protected override AbstractVoiceStage CreateVoiceTable() => new CutChainVoiceStage();
}
