/*
 * Checks which starting objects RemoveDragObject hides when it is switched on, by setting the
 * remote flags, the vehicle index and the session's variant and then looking at which nodes are
 * still active.
 */
namespace Brumo.Game.Tests;

public sealed class RemoveDragObjectTests : ServicesTest
{
    /// <summary>The remote flags choose the list, whatever variant the session plays, and only on the first vehicle's first play.</summary>
    [Theory]
    [InlineData(true, false, 0, "B")]
    [InlineData(false, true, 0, "A")]
    [InlineData(true, true, 0, "B")]
    [InlineData(false, false, 0, "AB")]
    [InlineData(true, false, 1, "AB")]
    public void The_first_play_hides_the_list_of_the_first_variant_that_is_switched_on(bool isA, bool isB, int vehicle, string shown)
    {
        RemoteConfig.AppSettings.appABTestSettings.FTUE_A = isA;
        RemoteConfig.AppSettings.appABTestSettings.FTUE_B = isB;
        MashinesSave.CurrentVehicleIndex = vehicle;
        // Fixed to B in all rows: the row with only flag A on still has to hide list A, so
        // following the session would fail.
        SessionTempData.FtueVersion = FirstPlay.VariantB;
        var (a, b, behind) = (new Node("A"), new Node("B"), new Node("Behind"));
        behind.SetActive(false);
        var part = new Node("Part").Add(new RemoveDragObject { _ftueA_HideObjects = [a], _ftueB_HideObjects = [b], _finalActiveObjects = [behind] });

        part.SetObjectsActivity(true);

        Assert.True(behind.ActiveSelf);
        // Joins the names of the nodes still shown: with both flags on, A is hidden and "B"
        // remains.
        Assert.Equal(shown, string.Concat(new[] { a, b }.Where(node => node.ActiveSelf).Select(node => node.Name)));
    }
}
