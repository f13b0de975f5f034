/*
 * Wraps a GameEngine for tests that advance game time in fixed frames of 1/60 s without waiting
 * for real time. Log messages go to Logged, and Finish drives asynchronous work by stepping until
 * its task ends.
 */
namespace Brumo.Engine.Tests;

/// <summary>A bare engine for one test, stepped by hand, that keeps what was logged.</summary>
internal sealed class TestEngine : IDisposable
{
    public const float Frame = 1f / 60;

    public TestEngine(int seed = 1, string? assetRoot = null)
    {
        Engine = new GameEngine(new EngineOptions
        {
            Seed = seed,
            AssetRoot = assetRoot ?? AssetFiles.Locate(),
            Log = (level, message) => Logged.Add((level, message)),
        });
    }

    public GameEngine Engine { get; }

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the given time passes: 1.49 s is 89.4 frames and runs
    /// 90.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until the task has ended, and passes its failure on.</summary>
    public void Finish(Task task, float withinSeconds = 30)
    {
        for (var frame = 0; !task.IsCompleted && frame < withinSeconds / Frame; frame++)
        {
            Step();
        }

        // Checked before GetResult, which would otherwise block on an unfinished task. GetResult
        // rethrows the task's own exception, not an AggregateException.
        Assert.True(task.IsCompleted, $"The task did not end within {withinSeconds} s of game time.");
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, float withinSeconds = 30)
    {
        // Without the cast the call would choose this same generic overload and recurse without
        // end.
        Finish((Task)task, withinSeconds);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose() => Engine.Dispose();
}
