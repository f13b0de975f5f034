/*
 * Steps and presents the game with a stopwatch around both, and sorts the costs by scene.
 * StepAndPresent leaves its measurements in a field, from which Book, called after the step, files
 * them under a load or under the scene being shown. MeasureFloor belongs after the play, and
 * Report turns the totals into JSON, so it has to come after both.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Brumo.Playtest;

/// <summary>A window without a frame cap that times every frame. The bot's own work lies outside what is timed.</summary>
internal sealed class BenchHost : WindowedHost
{
    private const int FloorFrames = 200;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Ordered, so that the report lists scenes as they were first shown.
    /// </summary>
    private readonly OrderedDictionary<string, SceneFigures> _scenes = [];
    private readonly List<double> _loadFrameMs = [];
    private FrameCost _lastFrame;
    private double? _firstFrameMs;
    private double _floorMs;
    private double _loadPeakRssMb;
    private double _playPeakRssMb;
    /// <summary>
    /// Set from the start, so the first scene's load also covers the time since this host was
    /// built. Null means that no load is under way.
    /// </summary>
    private long? _loadBegan = Stopwatch.GetTimestamp();

    public BenchHost(GameLog log, RunOptions options)
        : base(log, options) => Window.Uncap();

    public bool HasMeasured(string scene) => _scenes.ContainsKey(scene);

    /// <summary>Counts the last frame towards its scene, or towards the load of the scene that is coming.</summary>
    public void Book(Activity activity)
    {
        var rssMb = Environment.WorkingSet / BytesPerMegabyte;
        if (activity.IsLoading)
        {
            _loadBegan ??= Stopwatch.GetTimestamp();
            _loadPeakRssMb = Math.Max(_loadPeakRssMb, rssMb);
            _loadFrameMs.Add(_lastFrame.FrameMs);
            return;
        }

        if (!_scenes.TryGetValue(activity.Scene, out var scene))
        {
            // A new entry gets its first frame further down in this same call, so the percentiles
            // and the mean in the report have at least one value to work on.
            scene = _scenes[activity.Scene] = new SceneFigures(activity.Scene);
        }

        if (_loadBegan is { } began)
        {
            // The first frame after loading ends the load and credits it to the scene now shown.
            // AddLoad works out its percentile at once and does not keep the list, so the list can
            // be cleared and reused.
            scene.AddLoad(MillisecondsSince(began), _loadPeakRssMb, _loadFrameMs);
            (_loadBegan, _loadPeakRssMb) = (null, 0);
            _loadFrameMs.Clear();
        }

        scene.AddFrame(_lastFrame, rssMb);
    }

    /// <summary>Times the least that any frame can cost here: one picture that fills the window.</summary>
    public void MeasureFloor()
    {
        // Read before the screenshot is rendered, because the process's peak never falls and would
        // take in the memory used here.
        _playPeakRssMb = PeakRssMb();
        using var bitmap = Screenshots.Render(Engine);
        using var picture = SKImage.FromBitmap(bitmap);
        var times = new List<double>();
        for (var frame = 0; frame < FloorFrames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            Window.Present(picture, static (picture, canvas, size) =>
                canvas.DrawImage(picture, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear)));
            times.Add(MillisecondsSince(began));
        }

        // The median: of 200 sorted times, index 199 * 50 / 100 = 99 is taken.
        _floorMs = SceneFigures.Percentile(times, 50);
    }

    public string Report()
    {
        var figures = new
        {
            FirstFrameMs = Math.Round(_firstFrameMs ?? 0),
            PeakRssMb = PeakRssMb(),
            PlayPeakRssMb = _playPeakRssMb,
            FloorMs = _floorMs,
            Scenes = _scenes.Values,
        };
        return JsonSerializer.Serialize(figures, new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower });
    }

    protected override void StepAndPresent()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        Engine.Step(FramePacer.StepSeconds);
        var updateMs = MillisecondsSince(began);
        Window.Present(Engine);
        // Both times run from the same start, so an update of 4 ms and a present of 6 ms give a
        // frame of 10 ms. The allocations cover both parts too, but on this thread only.
        _lastFrame = new FrameCost(updateMs, MillisecondsSince(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        // Set once, and counted from the start of the process, so it includes the runtime's own
        // startup.
        _firstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    private static double PeakRssMb()
    {
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte);
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
