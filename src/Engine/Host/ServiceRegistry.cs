namespace Brumo.Engine;

/// <summary>The outside services that the host has plugged into one engine.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Adds a service, in place of any earlier one of that type.</summary>
    public T Add<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has added no {typeof(T).Name}.");
}
