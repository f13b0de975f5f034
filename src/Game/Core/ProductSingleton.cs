namespace VORN.Product;

/// <summary>A <see cref="global::Singleton{T}"/> that warns when it has no instance to hand out.</summary>
public abstract class Singleton<T> : global::Singleton<T>
    where T : Singleton<T>, new()
{
    public static new T? Instance
    {
        get
        {
            var instance = global::Singleton<T>.Instance;
            if (instance is null)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
            }

            return instance;
        }
    }
}
