using NVorbis;

namespace Brumo.Desktop;

/// <summary>Decodes a file while it plays.</summary>
internal sealed class StreamedSamples(string path) : ISampleSource
{
    private VorbisReader _reader = new(path);

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    public int Read(Span<float> buffer) => _reader.ReadSamples(buffer);

    // Opening the file again is exact to the sample, which a seamless loop needs; seeking is not.
    public void Rewind()
    {
        _reader.Dispose();
        _reader = new VorbisReader(path);
    }

    public void Dispose() => _reader.Dispose();
}
