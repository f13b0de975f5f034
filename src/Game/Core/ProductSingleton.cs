namespace VORN.Product;

/// <summary>A <see cref="Helpers.Singleton{T}"/> that warns when it has no instance to hand out.</summary>
public abstract class Singleton<T> : Helpers.Singleton<T>
    where T : Singleton<T>, new()
{
    public static new T? Instance
    {
        get
        {
            var instance = Helpers.Singleton<T>.Instance;
            if (instance is null)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
            }

            return instance;
        }
    }
}
