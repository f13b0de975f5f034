/*
 * Streams clips longer than three seconds from their file, and serves the others from arrays kept
 * by path.
 */
namespace Brumo.Desktop;

/// <summary>Keeps short clips decoded, since they are played again and again, and streams the long ones.</summary>
internal sealed class SampleCache
{
    private const float LongestKeptSeconds = 3;
    /// <summary>
    /// Counts every channel's samples: 3,000,000 floats take 12 MB.
    /// </summary>
    private const int MostKeptSamples = 3_000_000;

    private readonly Dictionary<string, DecodedSamples> _kept = [];
    private int _keptSamples;

    public ISampleSource Open(AudioClip clip)
    {
        if (clip.Length > LongestKeptSeconds)
        {
            return new StreamedSamples(clip.Path);
        }

        if (!_kept.TryGetValue(clip.Path, out var samples))
        {
            // Checked before decoding, so the total can pass the limit by one clip. Sounds still
            // playing hold their arrays themselves.
            if (_keptSamples > MostKeptSamples)
            {
                _kept.Clear();
                _keptSamples = 0;
            }

            samples = _kept[clip.Path] = DecodedSamples.Decode(clip.Path);
            _keptSamples += samples.Count;
        }

        return samples.Share();
    }
}
