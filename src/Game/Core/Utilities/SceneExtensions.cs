namespace VORN.Helpers;

/// <summary>Finds the component that runs a scene.</summary>
public static class SceneExtensions
{
    /// <summary>The first such component on a root node itself; null when there is none, or when that scene is not loaded.</summary>
    public static T? GetRoot<T>(string sceneName)
        where T : class =>
        SceneManager.ActiveName == sceneName ? SceneManager.Roots.Select(root => root.Get<T>()).OfType<T>().FirstOrDefault() : null;

    public static T RequireRoot<T>(string sceneName)
        where T : class =>
        GetRoot<T>(sceneName) ?? throw new InvalidOperationException($"No root node of the scene \"{sceneName}\" has an {typeof(T).Name}.");
}
