using NVorbis;

namespace Brumo.Engine;

/// <summary>
/// Tells whether a sound file from outside the game is what it claims to be: a whole Ogg Vorbis file with some sound in it, no
/// longer than a bound. The game waits for a line as long as its header says, so a header that lies must not get through.
/// </summary>
public static class SoundFileCheck
{
    private const int BlockFrames = 4096;

    /// <summary>Reads the first and last pages only, which is quick enough for many files at every start.</summary>
    /// <returns>The length in seconds.</returns>
    /// <exception cref="InvalidDataException">The file is not a whole Ogg Vorbis file, holds no sound, or is too long.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static float CheckHeader(string path, float longestSeconds)
    {
        using var file = File.OpenRead(path);
        var length = OggHeader.ReadLength(file) ?? throw Fault(path, "is not a whole Ogg Vorbis file");
        return length switch
        {
            <= 0 => throw Fault(path, "holds no sound"),
            _ when length > longestSeconds => throw Fault(path, $"lasts {length:0.#} s, more than the {longestSeconds} s that it may"),
            _ => length,
        };
    }

    /// <summary>Also decodes the whole sound, which finds what is damaged inside the file.</summary>
    /// <inheritdoc cref="CheckHeader"/>
    public static void Check(string path, float longestSeconds)
    {
        var length = CheckHeader(path, longestSeconds);
        long expected, decoded;
        try
        {
            (expected, decoded) = Decode(path);
        }
        catch (Exception error) when (error is not (IOException or OutOfMemoryException))
        {
            // The decoder throws what it likes at data that it cannot make sense of.
            throw Fault(path, $"does not decode: {error.Message}");
        }

        if (decoded < expected)
        {
            throw Fault(path, $"ends {(float)decoded / expected * length:0.##} s into the {length:0.##} s that its header gives");
        }
    }

    /// <returns>The samples that the file says it holds, and those that decode, never more than the first.</returns>
    private static (long Expected, long Decoded) Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var expected = reader.TotalSamples * reader.Channels;
        var block = new float[BlockFrames * reader.Channels];
        var decoded = 0L;
        while (decoded < expected && reader.ReadSamples(block.AsSpan(0, (int)Math.Min(block.Length, expected - decoded))) is var count and > 0)
        {
            decoded += count;
        }

        return (expected, decoded);
    }

    private static InvalidDataException Fault(string path, string what) => new($"{Path.GetFileName(path)} {what}.");
}
