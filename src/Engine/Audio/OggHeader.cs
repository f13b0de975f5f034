using System.Buffers.Binary;

namespace Brumo.Engine;

/// <summary>Reads the length of an Ogg Vorbis file from its first and last pages, without decoding any sound.</summary>
internal static class OggHeader
{
    private const int PageHeaderSize = 27;
    private const int SampleCountOffset = 6;
    private const int FirstPageSize = 58;
    private const int CodecOffset = 28;
    private const int SampleRateOffset = 40;
    private const int LargestPageSize = 65307;

    // The capture pattern, the format version and the flags of a last page, whole or continued.
    private static ReadOnlySpan<byte> LastPage => "OggS\0\x04"u8;

    private static ReadOnlySpan<byte> LastContinuedPage => "OggS\0\x05"u8;

    private static ReadOnlySpan<byte> VorbisCodec => "\x01vorbis"u8;

    /// <summary>The length in seconds, or null when the stream is not a whole Ogg Vorbis file.</summary>
    public static float? ReadLength(Stream file)
    {
        Span<byte> first = stackalloc byte[FirstPageSize];
        if (file.ReadAtLeast(first, first.Length, throwOnEndOfStream: false) < first.Length
            || !first[CodecOffset..].StartsWith(VorbisCodec))
        {
            return null;
        }

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(first[SampleRateOffset..]);
        var samples = ReadSampleCount(file);
        return sampleRate > 0 && samples >= 0 ? (float)((double)samples / sampleRate) : null;
    }

    private static long ReadSampleCount(Stream file)
    {
        Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LargestPageSize)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(LastContinuedPage));
        return page < 0 || page + PageHeaderSize > tail.Length
            ? -1
            : BinaryPrimitives.ReadInt64LittleEndian(tail[(page + SampleCountOffset)..]);
    }
}
