namespace Brumo.Playtest;

/// <summary>How the bot handles a tool: like a small child, it puts the finger itself on what is to be worked on.</summary>
internal static class ToolGestures
{
    private const float EdgeMargin = 0.1f;

    /// <summary>A tool follows only a finger that has moved a little.</summary>
    private static readonly Vector2 Nudge = new(-0.1f, 0.1f);

    /// <summary>Takes hold of a tool unless it is held already. False if it is not within reach yet.</summary>
    public static bool Grasp(this Bot bot, Node tool, bool isReady)
    {
        if (!bot.Finger.IsDown && isReady && ((Spot)tool).IsVisible)
        {
            bot.Press(tool);
            bot.MoveTo(Camera.Main.ScreenToWorld(bot.Finger.Position) + Nudge);
        }

        return bot.Finger.IsDown;
    }

    public static bool Grasp(this Bot bot, AHandTool tool) => bot.Grasp(tool.Node, tool.IsActiveObject());

    /// <summary>Moves the finger, and the tool with it, to the nearest of some objects, and returns that one; null if there are none.</summary>
    public static Node? BringTipToNearest(this Bot bot, AHandTool tool, IEnumerable<Node> targets, float speed = Bot.DragSpeed)
    {
        var nearest = targets.MinBy(target => Vector2.Distance(target.Position, tool.Node.Position));
        if (nearest is not null)
        {
            bot.MoveTo(nearest.Position, speed);
        }

        return nearest;
    }
}
