using System.Buffers.Binary;
using System.IO.Compression;

namespace Brumo.Game.Tests;

/// <summary>Sound files that a hostile bundle or a damaged disk may hold, each made from a good built-in line.</summary>
internal static class BadClips
{
    private const int GranuleOffset = 6;
    private const int ChecksumOffset = 22;
    private const int SegmentCountOffset = 26;
    private const int PageHeaderSize = 27;
    private const long SecondsInAYear = 365L * 24 * 60 * 60;

    /// <summary>The kinds of bad clip that their first and last pages give away.</summary>
    public static readonly TheoryData<string> ByHeader = ["ten minutes", "claims years", "empty", "truncated", "header only", "random bytes"];

    /// <summary>Every kind of bad clip: some show only when the whole clip is decoded.</summary>
    public static readonly TheoryData<string> Kinds = [.. ByHeader, "damaged setup", "page missing"];

    /// <summary>A short line, as the game ships it.</summary>
    public static byte[] Good => File.ReadAllBytes(Path.Combine(AssetFiles.Locate(), "voices", "English", "VoiceBrumo_0050_English.ogg"));

    /// <summary>The part of the reason for refusing the clip that says what is wrong with it.</summary>
    public static string Reason(string kind) => kind switch
    {
        "ten minutes" => "lasts 600 s, more than the 10 s",
        "claims years" => "lasts 31536",
        "damaged setup" => "does not decode",
        "page missing" => "ends 0.63 s into the 1.53 s that its header gives",
        _ => "is not a whole Ogg Vorbis file",
    };

    public static byte[] Make(string kind)
    {
        var good = Good;
        return kind switch
        {
            "ten minutes" => TenMinutes(),
            "claims years" => WithLastGranule(good, SecondsInAYear * SampleRate(good)),
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "header only" => good[..Sound(good)],
            "random bytes" => RandomBytes(good.Length),
            "damaged setup" => DamagedSetup(good),
            "page missing" => [.. good[..Sound(good)], .. good[(Sound(good) + PageSize(good, Sound(good)))..]],
            _ => throw new ArgumentException($"No bad clip \"{kind}\".", nameof(kind)),
        };
    }

    // A 1 kHz tone, 8000 samples a second, at the encoder's lowest quality: its pages differ so little that it packs to 4 kB.
    private static byte[] TenMinutes()
    {
        using var packed = new GZipStream(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "ten-minutes.ogg.gz")), CompressionMode.Decompress);
        var clip = new MemoryStream();
        packed.CopyTo(clip);
        return clip.ToArray();
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Clears the middle of the second page, which sets up the decoder, and leaves the pages that the length is read from.</summary>
    private static byte[] DamagedSetup(byte[] good)
    {
        var damaged = good.ToArray();
        var setup = Pages(good).ElementAt(1);
        damaged.AsSpan(setup + (PageSize(good, setup) / 2), 64).Clear();
        return damaged;
    }

    private static byte[] WithLastGranule(byte[] good, long granule)
    {
        var changed = good.ToArray();
        var last = Pages(good).Last();
        BinaryPrimitives.WriteInt64LittleEndian(changed.AsSpan(last + GranuleOffset), granule);
        var page = changed.AsSpan(last, PageSize(changed, last));
        page.Slice(ChecksumOffset, sizeof(uint)).Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(page[ChecksumOffset..], Checksum(page));
        return changed;
    }

    /// <summary>Where the first page of sound begins, after those that set up the decoder.</summary>
    private static int Sound(byte[] clip) => Pages(clip).First(page => Granule(clip, page) > 0);

    private static int SampleRate(byte[] clip) => BinaryPrimitives.ReadInt32LittleEndian(clip.AsSpan(40));

    private static long Granule(byte[] clip, int page) => BinaryPrimitives.ReadInt64LittleEndian(clip.AsSpan(page + GranuleOffset));

    private static IEnumerable<int> Pages(byte[] clip)
    {
        for (var start = 0; start < clip.Length; start += PageSize(clip, start))
        {
            yield return start;
        }
    }

    private static int PageSize(byte[] clip, int page)
    {
        var segments = clip.AsSpan(page + PageHeaderSize, clip[page + SegmentCountOffset]);
        var size = PageHeaderSize + segments.Length;
        foreach (var segment in segments)
        {
            size += segment;
        }

        return size;
    }

    /// <summary>The checksum of an Ogg page: CRC-32 with the polynomial 0x04C11DB7, highest bit first, from 0.</summary>
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        foreach (var value in page)
        {
            crc ^= (uint)value << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
            }
        }

        return crc;
    }
}
