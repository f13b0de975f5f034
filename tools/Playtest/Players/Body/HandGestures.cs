namespace Brumo.Playtest;

/// <summary>What the bot does with a bare finger on the body stages: rubbing a surface clean and putting a part in its place.</summary>
internal static class HandGestures
{
    /// <summary>In art pixels between the points of a surface that the finger runs over.</summary>
    private const int Eyesight = 16;

    /// <summary>Runs the finger over what is left of a surface until it is done; does nothing if no part of it can be seen.</summary>
    public static void Rub(this Bot bot, ScratchCard card, Func<bool> isDone)
    {
        if (card.UnfinishedPoints(Eyesight).ToList() is [var first, ..])
        {
            bot.Press(first);
            bot.Follow(card.UnfinishedPoints(Eyesight), until: isDone);
            bot.Release();
        }
    }

    /// <summary>Drags a part of a carousel to the place of its shape, once it may be taken.</summary>
    public static void PutInItsPlace(this Bot bot, Node part)
    {
        if (part.Require<InseartableComponent>() is { IsInputEnabled: true } insertable)
        {
            bot.Drag(part, SceneManager.FindAll<DropPosition>().Find(zone => zone.CorrespondingTag == insertable._correspondingTag)!);
        }
    }
}
