namespace Brumo.Playtest;

/// <summary>How the bot handles a tool: it holds the grip, and looks at where the tip goes.</summary>
internal static class ToolGestures
{
    private const float EdgeMargin = 0.1f;

    /// <summary>A tool follows only a finger that has moved a little.</summary>
    private static readonly Vector2 Nudge = new(-0.1f, 0.1f);

    /// <summary>Takes hold of a tool unless it is held already. False if it is not within reach yet.</summary>
    public static bool Grasp(this Bot bot, Node tool, bool isReady)
    {
        if (!bot.Finger.IsDown && isReady && ((Spot)tool.Position).IsVisible)
        {
            bot.Press(tool.Position);
            bot.MoveTo(tool.Position + Nudge);
        }

        return bot.Finger.IsDown;
    }

    public static bool Grasp(this Bot bot, AHandTool tool) => bot.Grasp(tool.Node, tool.IsActiveObject());

    /// <summary>Moves the held tool so that its tip arrives at a world point, or as near as a finger on the screen can bring it.</summary>
    public static void BringTip(this Bot bot, Node tool, Node tip, Vector2 target, float speed = Bot.DragSpeed) =>
        bot.MoveTo(Camera.Main.View.Grown(-EdgeMargin).Clamp(target - (tip.Position - tool.Position)), speed);

    /// <summary>Brings the tip to the nearest of some objects, and returns that one; null if there are none.</summary>
    public static Node? BringTipToNearest(this Bot bot, AHandTool tool, IEnumerable<Node> targets, float speed = Bot.DragSpeed)
    {
        var tip = tool.WorkingEnd.Node;
        var nearest = targets.MinBy(target => Vector2.Distance(target.Position, tip.Position));
        if (nearest is not null)
        {
            bot.BringTip(tool.Node, tip, nearest.Position, speed);
        }

        return nearest;
    }
}
