namespace VORN.Helpers.Loading;

/// <summary>One step of a scene load.</summary>
public interface ILoadingOperation
{
    /// <summary>Does the step's work, and reports its own progress from 0 to 1.</summary>
    Task Load(Action<float>? onProgress);

    /// <summary>Called when every step has loaded and the loading screen has finished its show.</summary>
    void LoadFinish()
    {
    }
}
