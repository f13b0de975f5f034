namespace VORN.Helpers;

/// <summary>
/// Holds one instance of a template until it is released. Loading again lets go of the earlier instance without
/// releasing it.
/// </summary>
public class LocalAssetLoader
{
    private Node? _cachedObject;

    /// <summary>The instance's component; null when it has none, or when the template cannot be made, which is logged.</summary>
    public Task<T?> LoadInternal<T>(string assetId)
        where T : class => TryLoad<T>(assetId, null);

    /// <inheritdoc cref="LoadInternal{T}(string)"/>
    public async Task<T?> TryLoad<T>(string assetId, Node? parent)
        where T : class
    {
        try
        {
            return await LoadInternal<T>(assetId, parent);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"Cannot make \"{assetId}\": {error}");
            return null;
        }
    }

    /// <summary>The instance's component, or null when it has none. A template that cannot be made throws.</summary>
    public async Task<T?> LoadInternal<T>(string assetId, Node? parent)
        where T : class => Hold<T>(await Templates.InstantiateAsync(assetId, parent));

    public void UnloadInternal()
    {
        var instance = _cachedObject;
        _cachedObject = null;
        if (instance.IsAlive())
        {
            instance.SetActive(false);
            Templates.Release(instance);
        }
    }

    public T? GetAsset<T>()
        where T : class => _cachedObject.IsAlive() ? _cachedObject.Get<T>() : null;

    protected T? Hold<T>(Node? instance)
        where T : class
    {
        _cachedObject = instance;
        return GetAsset<T>();
    }
}
