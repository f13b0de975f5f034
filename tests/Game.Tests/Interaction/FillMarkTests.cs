/*
 * Puts glue and weld marks through one sequence by way of their base type, AFillMark. ReleaseItem
 * starts the filling, StopReleaseItem halts it, and ToolApplied must be raised once, when the fill
 * is complete.
 */
namespace Brumo.Game.Tests;

public sealed class FillMarkTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("glue")]
    [InlineData("weld")]
    public void A_mark_keeps_its_fill_needs_only_the_rest_of_its_time_and_reports_once(string kind)
    {
        var picture = new Node("Mark").AddSprite(BodyPart.Damage["bead"]);
        var mark = picture.Node.Add<AFillMark>(kind == "glue"
            ? new WholeGluePointer { _spriteRenderer = picture, _maximumPosition = new Vector2(0, 2) }
            : new WeldPointers { _dropsRenderer = [picture], _time = 1 });
        var reports = 0;
        mark.ToolApplied += _ => reports++;
        _game.Step();

        // Touched twice over, it must still stop when it is left.
        mark.ReleaseItem(null);
        mark.ReleaseItem(null);
        _game.Run(0.3f);
        mark.StopReleaseItem(null);
        var kept = mark.ProccentDone;
        _game.Run(2);
        // The range is wide because the two kinds need not fill at the same pace; the fill must
        // then hold still for two idle seconds.
        Assert.InRange(kept, 0.3f, 0.7f);
        Assert.Equal((kept, 0), (mark.ProccentDone, reports));

        mark.ReleaseItem(null);
        // Just the missing share of the second is run, plus 0.05 to spare, so a mark that started
        // over would not finish.
        _game.Run(1 - kept + 0.05f);
        Assert.Equal((1f, 1), (mark.ProccentDone, reports));

        mark.ReleaseItem(null);
        _game.Run(2);
        Assert.Equal(1, reports);
    }
}
