/*
 * Tests how clips are found and measured, and how sources play with and without an audio device.
 * Each test gets its own engine and temporary folder. Sound files are built by OggPages with just
 * enough bytes to carry a length, and RecordingDevice notes what the engine tells a device, so
 * nothing is heard.
 */
using System.Buffers.Binary;

namespace Brumo.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int SampleRate = 22050;

    private readonly string _folder = Directory.CreateTempSubdirectory("audio").FullName;
    private readonly TestEngine _test = new();

    public void Dispose()
    {
        _test.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void An_added_folder_gives_clips_whose_length_is_known_until_it_is_removed()
    {
        File.WriteAllBytes(Path.Combine(_folder, "test_horn.ogg"), OggPages(seconds: 1.5f));
        Assert.False(AudioClips.Exists("test_horn"));

        AudioClips.AddFolder(_folder);
        Assert.Equal(1.5f, AudioClips.Load("test_horn").Length);

        AudioClips.RemoveFolder(_folder);
        Assert.Throws<AssetException>(() => AudioClips.Load("test_horn"));
    }

    /// <summary>
    /// The whole file has 85 bytes. 0 leaves it empty, 58 keeps the first page only, and 70 cuts
    /// the last page inside its position field, which fills bytes 64 to 71.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(58)]
    [InlineData(70)]
    public void A_file_that_is_cut_short_fails_by_name(int keptBytes)
    {
        File.WriteAllBytes(Path.Combine(_folder, "test_horn.ogg"), OggPages(seconds: 1)[..keptBytes]);
        AudioClips.AddFolder(_folder);

        Assert.Contains("test_horn.ogg", Assert.Throws<AssetException>(() => AudioClips.Load("test_horn")).Message);
    }

    [Fact]
    public void Without_a_device_a_sound_still_takes_its_time_and_a_loop_goes_on()
    {
        // Both clips last 1 second. The first plays 0.5, rests for 2 and plays 0.4, so 0.9 has
        // passed and it still sounds; another 0.2 takes it past its end. The loop ran for all 3.1
        // seconds and so stands near 0.1.
        var once = Play(loop: false);
        var looping = Play(loop: true);
        _test.Run(0.5f);
        once.Pause();
        _test.Run(2);
        once.Resume();
        _test.Run(0.4f);
        Assert.True(once.IsPlaying);

        _test.Run(0.2f);
        Assert.False(once.IsPlaying);
        Assert.Equal(0.1f, looping.Position, tolerance: 0.05f);
    }

    [Fact]
    public void The_device_follows_the_mixer_the_pause_and_the_owner()
    {
        var device = new RecordingDevice();
        _test.Engine.Services.Add<IAudioDevice>(device);
        var source = Play(loop: true);
        source.Group = AudioMixer.Main.FindGroup("Music");
        source.Volume = 0.5f;
        // -20 decibels is a factor of 0.1, which with the source's volume of 0.5 gives a gain of
        // 0.05.
        AudioMixer.Main.SetDecibels("Master", -20);
        _test.Step();
        Assert.Equal(0.05f, device.Gain, tolerance: 0.001f);

        // The test expects exactly 0 at -80 decibels, where the plain formula would leave a factor
        // of 0.0001: the mixer must treat this level as silence.
        AudioMixer.Main.SetDecibels("Music", -80);
        Time.Scale = 0;
        _test.Step();
        Assert.Equal((0, true), (device.Gain, device.Paused));

        source.Node.Destroy();
        _test.Step();
        Assert.True(device.Stopped);
    }

    private static AudioSource Play(bool loop)
    {
        var source = new Node("Sound").Add(new AudioSource { Clip = new AudioClip("horn", "horn.ogg", Length: 1), Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>The first and the last page of a sound file, with nothing between them.</summary>
    private static byte[] OggPages(float seconds)
    {
        // The first page takes 58 bytes: a 28-byte page header and the 30-byte Vorbis
        // identification packet. The last page is a bare 27-byte header.
        var bytes = new byte[58 + 27];
        "OggS\0\x02"u8.CopyTo(bytes);
        "\x01vorbis"u8.CopyTo(bytes.AsSpan(28));
        // The sample rate lies 12 bytes into the packet, hence 28 + 12.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), SampleRate);
        "OggS\0\x04"u8.CopyTo(bytes.AsSpan(58));
        // The position of the last page counts samples, so 1.5 seconds is 33075, and dividing by
        // the rate gives the length back.
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(64), (long)(seconds * SampleRate));
        return bytes;
    }

    /// <summary>
    /// Acts as both the device and its only channel, so a test can read everything from one object.
    /// The gain passed to Play is not recorded; Gain shows only what SetGain brought.
    /// </summary>
    private sealed class RecordingDevice : IAudioDevice, IAudioChannel
    {
        public float Gain { get; private set; }

        public bool Paused { get; private set; }

        public bool Stopped { get; private set; }

        public IAudioChannel Play(AudioClip clip, bool loop, float gain) => this;

        public void SetGain(float gain) => Gain = gain;

        public void SetPaused(bool paused) => Paused = paused;

        public void Dispose() => Stopped = true;
    }
}
