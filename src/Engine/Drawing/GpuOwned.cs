using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// One drawing object that holds, or may hold, GPU resources, and the duty to dispose it on the drawing thread. The object
/// itself is never finalized: one whose owner is dropped undisposed goes back to its <see cref="GpuObjects"/>, which releases
/// it on the drawing thread and reports the fault.
/// </summary>
internal sealed class GpuOwned<T> : IDisposable
    where T : SKObject
{
    private readonly GpuObjects _objects;
    private T? _value;

    internal GpuOwned(T value, GpuObjects objects)
    {
        // Left to it, the drawing library would release the object on the runtime's finalizer thread.
        GC.SuppressFinalize(value);
        (_value, _objects) = (value, objects);
    }

    ~GpuOwned()
    {
        if (_value is { } value)
        {
            _objects.TakeBack(value);
        }
    }

    public T Value => _value ?? throw new ObjectDisposedException(typeof(T).Name);

    public void Dispose()
    {
        _value?.Dispose();
        _value = null;
        _objects.Forget(this);
        GC.SuppressFinalize(this);
    }
}
