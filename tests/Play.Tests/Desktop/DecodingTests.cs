using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class DecodingTests
{
    /// <summary>No headless run decodes a sound, so nothing else would notice a file that the decoder reads wrongly.</summary>
    [Theory]
    [InlineData("effects")]
    [InlineData("music")]
    [InlineData("voices")]
    public void Every_sound_decodes_to_the_length_that_the_game_waits_for(string folder)
    {
        using var engine = new GameEngine(new EngineOptions { AssetRoot = AssetFiles.Locate() });
        var clips = AssetFiles.List(folder, "*.ogg", recursive: true)
            .ConvertAll(file => AudioClips.Load(Path.GetFileNameWithoutExtension(file)));

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = DecodedSamples.Decode(clip.Path);
            Assert.Equal(clip.Length, samples.Count / (float)(samples.Channels * samples.SampleRate), tolerance: 0.0001f);
        });
    }
}
