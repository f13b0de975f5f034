namespace Brumo.Services;

/// <summary>One bundle on its way.</summary>
public sealed class Download
{
    private volatile float _progress;

    /// <summary>Completes on the main thread; faults with a <see cref="ServiceException"/> when the download failed.</summary>
    public Task Completion { get; set; } = Task.CompletedTask;

    /// <summary>From 0 to 1. The downloading thread writes it.</summary>
    public float Progress
    {
        get => _progress;
        set => _progress = value;
    }
}
