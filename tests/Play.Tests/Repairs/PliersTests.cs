namespace Brumo.Play.Tests;

public sealed class PliersTests
{
    /// <summary>
    /// The finger lifts while the pliers are still closing on a piece. Pliers that stay in the hand keep it until the end of the next
    /// drag, wherever that begins.
    /// </summary>
    [Fact]
    public void A_piece_taken_after_the_finger_lifted_stays_in_pliers_that_stay_in_the_hand()
    {
        using var game = TestGame.InScene("Wheel_01", picks: "variant=0");
        var stage = game.PlayUntil<TrashToolController>();
        Assert.True(stage._toolObject._canKeepObjectInHand);
        game.WaitUntil(stage.Tool.IsActiveObject);
        var pliers = stage._toolObject;
        var piece = stage.GetActiveDragObjects().MinBy(each => Vector2.Distance(each.Position, pliers.Node.Position))!;
        var landings = 0;
        piece.Require<IDropObject>().ToolApplied += _ => landings++;

        game.Press(pliers);
        while (!pliers.IsHolding)
        {
            game.Finger.Move(MathEx.MoveTowards(game.Finger.Position, Camera.Main.WorldToScreen(piece.Position), 20));
            game.Run.Step();
        }

        game.Finger.Lift();
        game.Wait(1);
        Assert.Equal((true, 0), (pliers.IsHolding, landings));

        var elsewhere = pliers.Node.Position + new Vector2(0, 1);
        game.Drag(elsewhere, elsewhere + new Vector2(1, 0));
        game.Wait(1);
        Assert.Equal((false, 1), (pliers.IsHolding, landings));
    }
}
