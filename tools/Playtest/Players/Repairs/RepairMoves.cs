namespace Brumo.Playtest;

/// <summary>The moves that many repair stages are played with. Each does nothing while there is nothing to take hold of yet.</summary>
internal static class RepairMoves
{
    private const float WorkSeconds = 4;

    /// <summary>Picks a tool up, holds the finger on a target until that is done, and puts it down.</summary>
    public static void WorkWith(this Bot bot, AHandTool tool, Spot target, Func<bool> until)
    {
        if (tool.IsActiveObject())
        {
            bot.Press(tool);
            bot.MoveTo(target.World);
            bot.WaitUntil(until, WorkSeconds);
            bot.Release();
        }
    }

    /// <summary>Uses a tool on the first of a stage's objects that is still active, until it no longer is.</summary>
    public static void WorkOnNext(this Bot bot, AHandTool tool, ABaseStageController stage)
    {
        if (stage.GetActiveDragObjects() is [Node target, ..])
        {
            bot.WorkWith(tool, target, until: () => !target.Require<IInteractableObject>().IsActiveObject());
        }
    }

    /// <summary>Drags the top item of a carousel, once that has slid in, to a catcher that takes it.</summary>
    public static void CarryNext(this Bot bot, CarouselController carousel)
    {
        if (carousel.Node.AnchoredPosition.X == 0
            && carousel.CarouselObjectsList is [Node item, ..]
            && item.Require<ADragObject>() is var part && part.IsActiveObject() && !part.IsInteracting()
            && CatcherOf(part) is { } catcher)
        {
            bot.Drag(item, catcher);
        }
    }

    /// <summary>Circles a finger round the first of a stage's objects that is still to be turned.</summary>
    public static void TurnNext(this Bot bot, ABaseStageController stage)
    {
        const float Radius = 1.2f;
        if (stage.GetActiveDragObjects().Select(node => node.Require<ATurnedObject>()).FirstOrDefault(each => !each.IsDone) is { } turned)
        {
            var centre = turned.Pivot.Position;
            bot.Press(centre + (MathEx.Direction(turned.Pivot.Rotation) * Radius));
            bot.Circle(centre, Radius, turns: 1.5f, turned.TurnsClockwise, until: () => turned.IsDone);
            bot.Release();
        }
    }

    private static ACatcherObject? CatcherOf(ADragObject part) =>
        SceneManager.FindAll<ACatcherObject>().Find(each => each.IsActive && each.GetCatcherDropName() == part.DropToObjectTag);
}
