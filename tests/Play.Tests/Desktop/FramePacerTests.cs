/*
 * Checks how FramePacer turns the time between a display's frames into whole game steps. Advance
 * takes the seconds since the last frame and returns how many steps to run, carrying state from
 * call to call, so each test keeps one pacer throughout.
 */
using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_pacer_of_sixty_steps_gives_six_hundred_in_ten_seconds_on_any_display(int hertz)
    {
        var pacer = new FramePacer();

        // At 30 Hz this is 300 frames of two steps on average, at 144 Hz 1440 frames of which many
        // have none. One step either way is allowed for the remainder.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.Advance(1.0 / hertz)), 599, 601);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_pacer_of_the_displays_rate_steps_once_in_every_frame_and_keeps_time(double hertz)
    {
        var pacer = new FramePacer((float)hertz);
        var frames = (int)(10 * hertz);

        // Frames come 0.2 ms late and early in turn, as on a real display, and the errors cancel
        // out in pairs.
        Assert.All(Enumerable.Range(0, frames), frame => Assert.Equal(1, pacer.Advance((1 / hertz) + (frame % 2 == 0 ? 2e-4 : -2e-4))));
        Assert.Equal(10, frames * pacer.Step, tolerance: 0.01);
    }

    [Theory]
    [InlineData(0, 1 / 60f)]
    [InlineData(-1, 1 / 60f)]
    [InlineData(1000, 1 / 240f)]
    [InlineData(10, 1 / 30f)]
    public void A_display_that_says_no_rate_or_an_unlikely_one_gets_a_usual_step(float hertz, float step)
    {
        Assert.Equal(step, new FramePacer(hertz).Step, tolerance: 1e-6f);
    }

    [Fact]
    public void A_stall_is_not_made_up()
    {
        var pacer = new FramePacer();

        // A minute would be 3600 steps, but six at most are given. The single step of the next
        // frame shows that the rest is dropped and not owed.
        Assert.InRange(pacer.Advance(seconds: 60), 1, 6);
        Assert.Equal(1, pacer.Advance(1 / 60.0));
    }
}
