/*
 * Feeds PeakLimiter with generated tones and checks the samples, which Process changes in place.
 * The limiter remembers between calls how far it has turned the mix down, so the second test sends
 * a loud and a quiet tone through the same one.
 */
using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class PeakLimiterTests
{
    private const int Rate = 44100;

    [Fact]
    public void A_mix_under_the_ceiling_passes_untouched()
    {
        var mix = Tone(seconds: 1, amplitude: 0.5f);
        // A copy, because Process writes into the array that it is given.
        var heard = mix.ToArray();

        new PeakLimiter().Process(heard, channels: 2, Rate);

        Assert.Equal(mix, heard);
    }

    [Fact]
    public void A_pile_up_of_sounds_never_goes_over_and_the_mix_comes_back_up_after_it()
    {
        var limiter = new PeakLimiter();
        var pileUp = Tone(seconds: 0.2f, amplitude: 1.6f);
        var after = Tone(seconds: 1.5f, amplitude: 0.5f);

        limiter.Process(pileUp, channels: 2, Rate);
        limiter.Process(after, channels: 2, Rate);

        Assert.InRange(pileUp.Max(MathF.Abs), PeakLimiter.Ceiling * 0.99f, PeakLimiter.Ceiling + 1e-6f);
        // Rate / 10 is 4410 samples, which in stereo is 2205 frames or 50 ms. Right after the
        // pile-up the 0.5 tone is still turned down, and in the last 50 ms of its 1.5 s it is back
        // at full height.
        Assert.InRange(after[..(Rate / 10)].Max(MathF.Abs), 0.2f, 0.45f);
        Assert.InRange(after[^(Rate / 10)..].Max(MathF.Abs), 0.499f, 0.5f);
    }

    /// <summary>Interleaved stereo, the left and right a little apart, as two sounds would be.</summary>
    private static float[] Tone(float seconds, float amplitude) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).SelectMany(frame => new[]
        {
            amplitude * MathF.Sin(frame * 2 * MathF.PI * 220 / Rate),
            amplitude * MathF.Sin((frame * 2 * MathF.PI * 220 / Rate) + 0.5f),
        })];
}
