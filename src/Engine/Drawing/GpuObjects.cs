using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// Keeps the drawing objects that hold GPU resources (textures, the images and shaders made from them, the surfaces drawn to
/// them) to the drawing thread and to the life of the GPU context. The context is not thread-safe, and the drawing library
/// releases an object collected undisposed on the runtime's finalizer thread: beside the frame being drawn, or after the host
/// has let go of the context. Here that never happens. An object whose owner was dropped undisposed is released at the next
/// frame, and one still held when the game quits is released then, before the host lets go of the context; both are faults,
/// and are logged as errors.
/// </summary>
internal sealed class GpuObjects : EngineSystem
{
    private static readonly object Held = new();

    private readonly ConditionalWeakTable<IDisposable, object> _owners = new();
    private readonly ConcurrentQueue<SKObject> _abandoned = [];

    /// <summary>How many owners have not yet disposed what they hold.</summary>
    public int Count => _owners.Count();

    /// <summary>Quits after every other system, which may release GPU objects as it quits.</summary>
    protected internal override int Order => int.MaxValue;

    public GpuOwned<T> Adopt<T>(T value)
        where T : SKObject
    {
        var owner = new GpuOwned<T>(value, this);
        _owners.Add(owner, Held);
        return owner;
    }

    /// <summary>Called by an owner's finalizer, on the finalizer thread.</summary>
    internal void TakeBack(SKObject value) => _abandoned.Enqueue(value);

    internal void Forget(IDisposable owner) => _owners.Remove(owner);

    protected internal override void BeginFrame() => ReleaseAbandoned();

    protected internal override void Quit()
    {
        ReleaseAbandoned();
        foreach (var (owner, _) in _owners.ToList())
        {
            Log.Error($"{NameOf(owner)}, which holds GPU resources, was still held when the game quit; it is released now.");
            owner.Dispose();
        }
    }

    private static string NameOf(IDisposable owner) => owner.GetType().GetGenericArguments().FirstOrDefault()?.Name ?? owner.GetType().Name;

    private void ReleaseAbandoned()
    {
        while (_abandoned.TryDequeue(out var value))
        {
            Log.Error($"{value.GetType().Name}, which holds GPU resources, was dropped undisposed; it is released on the drawing thread.");
            value.Dispose();
        }
    }
}
