namespace Brumo.Playtest;

/// <summary>What one frame cost on the main thread.</summary>
internal readonly record struct FrameCost(double UpdateMs, double FrameMs, long AllocatedBytes);

/// <summary>The measurements of one scene over all its visits. The properties are the bench's report.</summary>
internal sealed class SceneFigures(string name)
{
    private readonly List<FrameCost> _frames = [];

    public string Name => name;

    /// <summary>The slowest load, from the request until the loading screen has gone.</summary>
    public double LoadMs { get; private set; }

    /// <summary>
    /// The 99th percentile of the frames while the loading screen was up, in the worst of its loads: whether it kept moving. Null
    /// if no frame of a load was seen.
    /// </summary>
    public double? LoadFrameP99Ms { get; private set; }

    /// <summary>The most memory the process held while this scene loaded or was shown, in megabytes.</summary>
    public double PeakRssMb { get; private set; }

    public double UpdateP50Ms => Percentile(_frames.Select(frame => frame.UpdateMs), 50);

    public double FrameP50Ms => Percentile(_frames.Select(frame => frame.FrameMs), 50);

    public double FrameP99Ms => Percentile(_frames.Select(frame => frame.FrameMs), 99);

    /// <summary>The mean, so frames that start a sound or save the game count too.</summary>
    public double AllocBytesPerFrame => Math.Round(_frames.Average(frame => frame.AllocatedBytes));

    /// <summary>What a frame of steady play makes, without the frames that load, speak or save.</summary>
    public double AllocBytesP50 => Percentile(_frames.Select(frame => (double)frame.AllocatedBytes), 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], digits: 3);
    }

    public void AddLoad(double milliseconds, double rssMb, IReadOnlyCollection<double> frameMs)
    {
        LoadMs = Math.Max(LoadMs, Math.Round(milliseconds));
        if (frameMs.Count > 0)
        {
            LoadFrameP99Ms = Math.Max(LoadFrameP99Ms ?? 0, Percentile(frameMs, 99));
        }

        PeakRssMb = Math.Max(PeakRssMb, Math.Round(rssMb));
    }

    public void AddFrame(FrameCost frame, double rssMb)
    {
        _frames.Add(frame);
        PeakRssMb = Math.Max(PeakRssMb, Math.Round(rssMb));
    }
}
