/*
 * Works through doors, locks and chains by handing each stage to the shared repair moves, one
 * object per call, until the stage stops running. The pick forces which door prefab is used.
 */
namespace Brumo.Playtest;

/// <summary>Plays the doors whose bolts, handles or valve are turned.</summary>
internal sealed class TurnedDoorPlayer : StagePlayer<ACoverStage>
{
    protected override void Move(Bot bot, ACoverStage stage) => bot.TurnNext(stage);
}

internal sealed class KeyLockPlayer : StagePlayer<KeyLockController>
{
    protected override void Move(Bot bot, KeyLockController stage) => bot.CarryNext(stage._carouselController);
}

internal sealed class LockCrashPlayer : StagePlayer<LockCrashController>
{
    protected override void Move(Bot bot, LockCrashController stage) => bot.WorkOnNext(stage._toolObject, stage);
}

internal sealed class CutChainePlayer : StagePlayer<CutChaineController>
{
    protected override void Move(Bot bot, CutChaineController stage)
    {
        if (stage.GetActiveDragObjects() is [Node node, ..] && node.Require<CutChaineObject>() is var chain)
        {
            // Integer division picks the link a quarter of the way along, so 10 links give index
            // 2. The condition watches the whole chain, not that link.
            bot.WorkWith(stage._toolObject, chain.Links[chain.Links.Count / 4], until: () => !chain.IsActiveObject());
        }
    }
}

internal sealed class DoorPick() : Pick<DoorExtendStageController>("door")
{
    protected override void Apply(DoorExtendStageController stage, int index) => (stage._debug, stage._debugPrefabIndex) = (true, index);
}
