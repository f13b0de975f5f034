namespace Brumo.Playtest;

/// <summary>No window, no sound and no waiting: the seed fixes the whole run.</summary>
internal sealed class HeadlessHost(GameLog log, RunOptions options) : IHost
{
    public GameEngine Engine { get; } = new(new EngineOptions
    {
        AssetRoot = AssetFiles.Locate(),
        Seed = options.Seed,
        WindowSize = options.Size,
        Log = log.Write,
        WallClock = options.WallClock,
    });

    public void Step() => Engine.Step(options.StepSeconds);

    public void Post(PointerEvent pointer) => Engine.Input.Post(pointer);

    public void Dispose() => Engine.Dispose();
}
