namespace Brumo.Playtest;

/// <summary>Throws the stones in the bin, rubs each dent out, and then rubs the stains off with a bare finger.</summary>
internal sealed class StraighteningPlayer : StagePlayer<StraighteningSequenceController>
{
    private static readonly Vector2 Nudge = new(0.2f, 0);

    protected override void Move(Bot bot, StraighteningSequenceController stage)
    {
        var surface = stage._surface;
        if (surface.stones.FirstOrDefault(stone => !stone.isRemoved && stone.IsInputEnabled) is { } stone)
        {
            bot.Drag(stone, SceneManager.FindAll<DropPosition>().Find(zone => zone.CorrespondingTag == "Bin")!);
        }
        else if (surface.dents.FirstOrDefault(dent => !dent.isRemoved && dent.IsInputEnabled) is { } dent)
        {
            // A dent hears the finger as a drag begins, which a tap without movement never does.
            bot.Drag(dent, dent.Node.Position + Nudge, dwell: 0);
        }
        else if (surface.erasableSpots.FirstOrDefault(spot => spot.Card.isInputEnabled && !spot.Progress.isCompleted) is { } spot)
        {
            bot.Rub(spot.Card, () => spot.Progress.isCompleted);
        }
    }
}
