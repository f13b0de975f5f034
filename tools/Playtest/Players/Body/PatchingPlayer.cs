namespace Brumo.Playtest;

/// <summary>Takes the patch from Brumo's paw and lays it on the hole.</summary>
internal sealed class PatchingPlayer : StagePlayer<PatchingController>
{
    private const float LookSeconds = 1;

    protected override void Move(Bot bot, PatchingController stage)
    {
        if (stage._dragObject.IsActiveObject())
        {
            bot.Wait(LookSeconds);
            bot.Drag(stage._dragObject, stage._dropCatcherListCollider[0]);
        }
    }
}
