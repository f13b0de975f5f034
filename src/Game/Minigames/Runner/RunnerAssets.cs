namespace VORN.Helpers;

/// <summary>Loads what a runner needs, one loader a template, so that the runner can let all of it go when it ends.</summary>
internal static class RunnerAssets
{
    public static async Task<T> Load<T>(this List<SingleAssetLoader> loaders, Component owner, string key, Node parent)
        where T : Component
    {
        var loader = new SingleAssetLoader();
        loaders.Add(loader);
        return await loader.LoadAsset<T>(key, parent).OwnedBy(owner)
            ?? throw new InvalidOperationException($"The template \"{key}\" gave no {typeof(T).Name}.");
    }

    public static void UnloadAll(this List<SingleAssetLoader> loaders)
    {
        loaders.ForEach(loader => loader.UnloadAsset());
        loaders.Clear();
    }
}
