namespace Brumo.Engine;

/// <summary>How a static facade reaches the engine that is running on this thread, so that it needs no static field.</summary>
public static class Ambient
{
    /// <inheritdoc cref="GameEngine.State{T}"/>
    public static T State<T>()
        where T : class, new() => GameEngine.Current.State<T>();

    public static T Service<T>()
        where T : class => GameEngine.Current.Services.Get<T>();

    public static T? FindService<T>()
        where T : class => GameEngine.Current.Services.Find<T>();
}
