/*
 * Checks that a voice line whose header claims a huge length cannot hold up a stage.
 * SpeakFrenchThatClaimsAYear swaps each French line for such a clip before the level starts, and
 * the test then times how long the scanner stays locked.
 */
using Brumo.Game.Tests;

namespace Brumo.Play.Tests;

public sealed class VoiceLengthTests : IDisposable
{
    /// <summary>
    /// Time allowed for the scanner to become active after the longest line that may play.
    /// </summary>
    private const float ScannerInSeconds = 2;

    private readonly string _voices = Directory.CreateTempSubdirectory("voices").FullName;

    /// <summary>A clip that the game plays unchecked, as a recording saved under a line's name is, and whose header claims a year.</summary>
    [Fact]
    public void A_line_that_claims_to_last_a_year_holds_the_scanner_back_no_longer_than_any_line_may_last()
    {
        using var game = TestGame.InLevel(VehicleType.Tractor, arrange: SpeakFrenchThatClaimsAYear);
        var stage = game.PlayUntil<XRayLevelController>();
        Assert.True(game.WaitUntil(() => AudioUtility.GetPlayingVoice() is not null));
        var line = AudioUtility.GetPlayingVoice()!;
        Assert.Equal((true, true), (line.AudioSource.Clip!.Key.EndsWith("_French"), line.AudioSource.Clip.Length > 1e7));

        Assert.True(game.WaitUntil(stage._xRayTool.IsActiveObject, BundleCache.LongestClipSeconds + ScannerInSeconds));
        // The line counts as finished long before its claimed end, which is what frees the
        // scanner.
        Assert.True(line.IsFinished);
    }

    public void Dispose() => Directory.Delete(_voices, recursive: true);

    /// <summary>
    /// Writes one clip for each English line, so whichever line the stage asks for is a long one.
    /// The new names end in "_French.ogg", which the pattern given to AddFolder needs.
    /// </summary>
    private void SpeakFrenchThatClaimsAYear()
    {
        var year = BadClips.Make("claims years");
        foreach (var english in Directory.GetFiles(AssetFiles.FullPath("voices/English")))
        {
            File.WriteAllBytes(Path.Combine(_voices, Path.GetFileName(english).Replace("_English", "_French")), year);
        }

        KeyValueStore.Main.SetString("Language", nameof(Language.French));
        GameEngine.Current.Services.Add<IDownloads>(new OnDevice());
        AudioClips.AddFolder(_voices, "*_French.ogg");
    }

    /// <summary>Says that every bundle is on the device already.</summary>
    private sealed class OnDevice : IDownloads
    {
        /// <summary>
        /// Zero bytes left to fetch makes French count as downloaded, so its voice is used and not
        /// the English one.
        /// </summary>
        public long GetDownloadSize(string bundle) => 0;

        public Download Start(string bundle) => new() { Progress = 1 };

        public void ClearCache(string bundle)
        {
        }
    }
}
