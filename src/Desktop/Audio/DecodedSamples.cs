/*
 * Decodes a whole clip into one array and hands out readers that share it, each with its own
 * position, so the same clip can sound several times at once.
 */
namespace Brumo.Desktop;

/// <summary>Plays samples that are already in memory.</summary>
internal sealed class DecodedSamples(float[] samples, int sampleRate, int channels) : ISampleSource
{
    private int _position;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public int Count => samples.Length;

    public static DecodedSamples Decode(string path)
    {
        using var source = new StreamedSamples(path);
        var all = new List<float>();
        Span<float> block = stackalloc float[4096];
        for (int count; (count = source.Read(block)) > 0;)
        {
            all.AddRange(block[..count]);
        }

        return new DecodedSamples([.. all], source.SampleRate, source.Channels);
    }

    /// <summary>Another reader of the same samples, at their beginning.</summary>
    public DecodedSamples Share() => new(samples, sampleRate, channels);

    public int Read(Span<float> buffer)
    {
        // Once the position reaches the end this is 0, which callers take as the end of the clip.
        var count = Math.Min(buffer.Length, samples.Length - _position);
        samples.AsSpan(_position, count).CopyTo(buffer);
        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;

    /// <summary>
    /// Other readers may still be using the array, so ending one sound leaves it alone.
    /// </summary>
    public void Dispose()
    {
    }
}
