namespace VORN.Helpers;

/// <summary>The owner of one instance of any template.</summary>
public sealed class SingleAssetLoader : LocalAssetLoader
{
    public Task<T?> LoadAsset<T>(string assetName, Node? parent = null)
        where T : class => LoadInternal<T>(assetName, parent);

    /// <summary>Makes the instance within this call, for templates with nothing slow to prepare.</summary>
    public T? LoadAssetNow<T>(string assetName, Node? parent = null)
        where T : class => Hold<T>(Templates.Instantiate(assetName, parent));

    public void UnloadAsset() => UnloadInternal();
}
