/*
 * Feeds a turn tracker a row of finger directions around its pivot and checks how many degrees it
 * has counted.
 */
namespace Brumo.Play.Tests;

public sealed class TurnTrackerTests
{
    /// <summary>
    /// From a grip at 0 degrees, the ratchet counts 40 + 50 + 40 + 20 = 150 and skips the step back
    /// to -50; a turn to 370 stops at angleMax, 360.
    /// </summary>
    [Theory]
    [InlineData(false, false, new float[] { 90, 180, 270 }, 270)]
    [InlineData(true, false, new float[] { -90, -180 }, 180)]
    [InlineData(true, false, new float[] { 0, 90, 170 }, 0)]
    [InlineData(false, false, new float[] { 40, -50, 0, 40, 60 }, 100)]
    [InlineData(false, true, new float[] { 40, -50, 0, 40, 60 }, 150)]
    [InlineData(false, true, new float[] { 120, 240, 370 }, 360)]
    public void Only_forward_steps_count_and_a_ratchet_takes_a_new_grip(bool clockwise, bool isRatchet, float[] fingerAngles, float turned)
    {
        using var game = TestGame.InEmptyLobby();
        var tracker = new TurnTracker(new Node("Pivot"), angleMax: 360, clockwise, isRatchet);
        tracker.Grip(Vector2.UnitX);

        Array.ForEach(fingerAngles, angle => tracker.Follow(MathEx.Direction(angle)));

        Assert.Equal(turned, tracker.Progress * 360, 0.1f);
    }
}
