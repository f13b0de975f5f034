namespace Brumo.Playtest;

/// <summary>Holds the hammer on each dent until it is flat.</summary>
internal sealed class SmitePlayer : StagePlayer<SmiteToolController>
{
    protected override void Move(Bot bot, SmiteToolController stage) => bot.WorkOnNext(stage._toolObject, stage);
}
