namespace Brumo.Desktop;

/// <summary>
/// Keeps the sum of every sound that is playing under full scale. When a peak would go over, the whole mix is turned down at
/// once, just enough; it comes back up over a quarter of a second. That is not heard, where a clipped wave crackles.
/// </summary>
internal sealed class PeakLimiter
{
    /// <summary>One decibel under full scale.</summary>
    public const float Ceiling = 0.891f;

    private const float ReleaseSeconds = 0.25f;

    private float _gain = 1;
    private int _sampleRate;
    private float _release;

    /// <summary>Limits interleaved frames in place.</summary>
    public void Process(Span<float> samples, int channels, int sampleRate)
    {
        if (sampleRate != _sampleRate)
        {
            _sampleRate = sampleRate;
            _release = 1 - MathF.Exp(-1 / (ReleaseSeconds * sampleRate));
        }

        for (var start = 0; start + channels <= samples.Length; start += channels)
        {
            Limit(samples.Slice(start, channels));
        }
    }

    private void Limit(Span<float> frame)
    {
        var peak = 0f;
        foreach (var sample in frame)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        _gain += (1 - _gain) * _release;
        if (peak * _gain > Ceiling)
        {
            _gain = Ceiling / peak;
        }

        for (var channel = 0; channel < frame.Length; channel++)
        {
            frame[channel] *= _gain;
        }
    }
}
