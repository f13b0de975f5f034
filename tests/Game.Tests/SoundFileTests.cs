/*
 * Decodes the game's sound files and checks their loudness, and compares the voice files with the
 * lines of the script. Built-in clips are read from their folders; a language bundle is first
 * matched with its catalogue entry by size and hash, then opened as a zip in memory. Both ways end
 * in AssertAudible, and ScriptFiles supplies the expected names.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using NVorbis;

namespace Brumo.Game.Tests;

/// <summary>Checks the committed sound files, as the game's own decoder reads them.</summary>
public sealed class SoundFileTests
{
    /// <summary>
    /// Peaks are absolute sample values, where 1 is full scale; both bounds are themselves allowed.
    /// </summary>
    private const float QuietestPeak = 0.03f;
    private const float LoudestPeak = 0.9f;

    private static readonly string Assets = AssetFiles.Locate();

    [Theory]
    [InlineData("effects")]
    [InlineData("music")]
    [InlineData("voices/English")]
    public void No_built_in_clip_is_silent_or_clipped(string folder)
    {
        var paths = Directory.GetFiles(Path.Combine(Assets, folder));

        // Assert.All passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => AssertAudible(File.ReadAllBytes(path)));
    }

    [Fact]
    public void English_has_every_line_of_the_script()
    {
        var files = Directory.GetFiles(Path.Combine(Assets, "voices", "English")).Select(Path.GetFileName);

        // Both sides are sorted because the file system promises no order. An extra file fails as
        // surely as a missing one.
        Assert.Equal(ScriptFiles("English"), files.Order());
    }

    [Theory]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Ukrainian")]
    [InlineData("Turkish")]
    [InlineData("SpanishLatam")]
    [InlineData("PortugueseBrazil")]
    public void A_bundle_matches_the_catalogue_and_has_every_line_neither_silent_nor_clipped(string language)
    {
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "bundles", "catalogue.json")))!;
        // Single throws when the language is missing from the catalogue or listed twice.
        var listed = catalogue["bundles"]!.AsArray().Single(bundle => (string?)bundle!["name"] == language)!;
        var bytes = File.ReadAllBytes(Path.Combine(Assets, "bundles", (string)listed["file"]!));
        using var archive = new ZipArchive(new MemoryStream(bytes));

        Assert.Equal((long)listed["size"]!, bytes.Length);
        Assert.Equal((string?)listed["sha256"], Convert.ToHexStringLower(SHA256.HashData(bytes)));
        Assert.Equal(ScriptFiles(language), archive.Entries.Select(entry => entry.FullName).Order());
        Assert.All(archive.Entries, entry => AssertAudible(Unpack(entry)));
    }

    private static IEnumerable<string> ScriptFiles(string language) =>
        File.ReadLines(Path.Combine(Assets, "..", "tools", "audio", "voices", "script.tsv"))
            .Skip(1)
            .Select(row => $"{row.Split('\t')[0]}_{language}.ogg")
            .Order();

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        // Length is the unpacked size, and ReadExactly throws if the entry yields less.
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static void AssertAudible(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        // TotalSamples counts per channel: 1000 samples in stereo need 2000 floats.
        var samples = new float[reader.TotalSamples * reader.Channels];

        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        Assert.InRange(samples.Max(MathF.Abs), QuietestPeak, LoudestPeak);
    }
}
