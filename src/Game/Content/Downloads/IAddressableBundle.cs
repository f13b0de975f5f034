namespace VORN.Product.Adressables;

/// <summary>One download of a list of bundles. Progress runs from 0 to 1.</summary>
public interface IAddressableBundle
{
    event Action<float>? TotalProgressEvent;

    /// <summary>The progress of the bundle that is being fetched.</summary>
    event Action<float>? PartialProgressEvent;

    event Action<IAddressableBundle>? LoadCompleted;

    event Action<IAddressableBundle>? LoadFailed;

    event Action<IAddressableBundle>? SkipPressed;

    /// <summary>Empty until the download has started.</summary>
    string GetKey();

    /// <summary>The user no longer waits for the download. It goes on all the same.</summary>
    void SkipOperation(IAddressableBundle operation);

    void StartLoad(Component owner, string key, IReadOnlyList<string> assetsToLoad);

    bool IsSkipPressed();
}
