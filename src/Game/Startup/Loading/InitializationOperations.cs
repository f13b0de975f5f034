/*
 * Finds the pipeline and runs one of its two entry points, initialise or retry, which the derived
 * class hands to the constructor.
 */
namespace VORN.Helpers.Loading;

/// <summary>Gives the start-up pipeline its turn within a scene load.</summary>
public abstract class InitializationOperation(Func<InitializerPipeLineController, Action<float>?, Task> run) : ILoadingOperation
{
    private const float FirstReport = 0.1f;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(FirstReport);
        // Looked up only when the turn comes, because an earlier operation in the queue may load
        // the scene that holds it.
        var pipeline = SceneManager.Find<InitializerPipeLineController>()
            ?? throw new InvalidOperationException("Start-up has no pipeline.");
        await run(pipeline, onProgress);
        onProgress?.Invoke(1);
    }
}

public sealed class LogicInitializationInitOperation()
    : InitializationOperation((pipeline, report) => pipeline.Initialize(report));

public sealed class LogicInitializationRetryOperation()
    : InitializationOperation((pipeline, report) => pipeline.RetryInitialization(report));
