using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_steps_on_any_display(int hertz)
    {
        var pacer = new FramePacer();

        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.Advance(1.0 / hertz)), 599, 601);
    }

    [Fact]
    public void A_display_near_sixty_hertz_gets_one_step_in_every_frame_and_a_stall_is_not_made_up()
    {
        var pacer = new FramePacer();
        Assert.All(Enumerable.Range(0, 5000), frame => Assert.Equal(1, pacer.Advance((1 / 59.94) + (frame % 2 == 0 ? 2e-4 : -2e-4))));

        Assert.InRange(pacer.Advance(seconds: 60), 1, 6);
        Assert.Equal(1, pacer.Advance(1 / 60.0));
    }
}
