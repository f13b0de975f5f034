namespace Brumo.Playtest;

/// <summary>Puts in the part that the carousel offers, and otherwise rubs whatever still needs it with a bare finger.</summary>
internal sealed class WeldingSequencePlayer : StagePlayer<WeldingSequenceController>
{
    protected override void Move(Bot bot, WeldingSequenceController stage)
    {
        var fillable = stage._surface.fillable;
        if (fillable._carousel is { IsActiveAndEnabled: true, carouselObjectsList: [var part, ..] })
        {
            bot.Drag(part, fillable._siluet);
        }
        else if (SceneManager.FindAll<ScratchProgress>().Find(each => each.Card.isInputEnabled && !each.isCompleted) is { } surface)
        {
            bot.Rub(surface.Card, () => surface.isCompleted);
        }
    }
}
