namespace VORN.Helpers.Loading;

/// <summary>Runs the operations of one load.</summary>
public interface ILoadProgression
{
    Task Load(Queue<ILoadingOperation> loadingOperations);
}

/// <summary>A screen that covers one load. Each operation has an equal share of its bar, which never moves back.</summary>
public abstract class ALoadingScreen : Component, ILoadProgression
{
    private const float BarPollSeconds = 0.1f;

    internal Slider slider = null!;

    /// <summary>Whole bars a second.</summary>
    internal float _barSpeed = 5;

    private float targetProgress;
    private int operationCount;
    private int operationIndex;

    public abstract Task Load(Queue<ILoadingOperation> loadingOperations);

    protected static void FinishAll(Queue<ILoadingOperation> operations)
    {
        foreach (var operation in operations)
        {
            operation.LoadFinish();
        }
    }

    protected async Task LoadAll(Queue<ILoadingOperation> operations)
    {
        // The one moment at which a pause for the collector cannot be seen.
        GC.Collect();
        operationCount = operations.Count;
        ResetFill();
        foreach (var operation in operations)
        {
            await operation.Load(OnProgress);
            await WaitForBarFill();
            operationIndex++;
        }
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void FixedUpdate() => UpdateProgressBar();

    private void UpdateProgressBar()
    {
        if (slider.Value < targetProgress)
        {
            slider.Value += Time.FixedDelta * _barSpeed;
        }
    }

    private void OnProgress(float progress) => targetProgress = MathEx.Clamp01((operationIndex + progress) / operationCount);

    private void ResetFill() => slider.Value = targetProgress = 0;

    private async Task WaitForBarFill()
    {
        while (slider.Value < targetProgress)
        {
            await Delay(BarPollSeconds);
        }
    }
}
