/*
 * Checks how particle systems start, stop and clean up, by running the engine for set times and
 * counting live particles. AddSystem puts each system on a sleeping node, so a test decides itself
 * when emission begins: by Spawn, Show or activating the node.
 */
namespace Brumo.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_spawned_copy_bursts_once_reports_its_end_and_goes_while_the_template_sleeps()
    {
        var template = AddSystem(Dots with { Burst = 5 });
        var copy = template.Spawn(new Vector2(3, 0));
        var stops = 0;
        copy.Stopped += () => stops++;

        _engine.Run(0.5f);
        Assert.Equal((5, 0, 0), (copy.ParticleCount, template.ParticleCount, stops));
        _engine.Run(1);
        Assert.Equal(1, stops);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_loop_starts_on_activation_keeps_its_rate_and_lets_its_particles_fly_on_when_stopped()
    {
        var system = AddSystem(Dots with { Rate = 20 });
        (system.Loop, system.Duration, system.StopAction) = (true, 1, ParticleStopAction.Disable);
        system.Node.SetActive(true);

        _engine.Run(3.5f);
        // A steady count is rate times life; about 20 at a rate of 20 means that a dot lives for
        // about one second.
        Assert.InRange(system.ParticleCount, 19, 21);
        system.Stop();
        _engine.Run(0.5f);
        // Half a second after the stop, about half the dots are left. The node goes to sleep only
        // when the last has died, which the next 0.6 seconds allow for.
        Assert.InRange(system.ParticleCount, 9, 11);
        _engine.Run(0.6f);
        Assert.False(system.Node.ActiveSelf);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        AddSystem(Dots with { Burst = 50 }).Show();
        _engine.Run(0.5f);
        var afterParticles = Rand.Value;

        // A new engine starts the same random sequence, so its first value equals the one read
        // above only if the particles drew nothing from it.
        using var untouched = new TestEngine();
        Assert.Equal(Rand.Value, afterParticles);
    }

    private static Emitter Dots => new(Art.Load("shared/particles")["dot"]);

    private static ParticleSystem AddSystem(Emitter emitter)
    {
        var node = new Node("effect");
        node.SetActive(false);
        return node.Add(new ParticleSystem { Emitters = [emitter] });
    }
}
