namespace Brumo.Desktop;

/// <summary>The samples of one playing clip, channels interleaved.</summary>
internal interface ISampleSource : IDisposable
{
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>Fills as much of the buffer as it can and returns how much; 0 at the end of the clip.</summary>
    int Read(Span<float> buffer);

    void Rewind();
}
