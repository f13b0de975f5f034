using NVorbis;

namespace Brumo.Desktop;

/// <summary>Decodes a file while it plays.</summary>
internal sealed class StreamedSamples(string path) : ISampleSource
{
    private VorbisReader _reader = new(path);
    private long _read;

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    // The decoder runs on into the last packet's padding for some files, which would be heard at the seam of a loop.
    public int Read(Span<float> buffer)
    {
        var left = (_reader.TotalSamples * Channels) - _read;
        var count = left > 0 ? _reader.ReadSamples(buffer[..(int)Math.Min(buffer.Length, left)]) : 0;
        _read += count;
        return count;
    }

    // Opening the file again is exact to the sample, which a seamless loop needs; seeking is not.
    public void Rewind()
    {
        _reader.Dispose();
        _reader = new VorbisReader(path);
        _read = 0;
    }

    public void Dispose() => _reader.Dispose();
}
