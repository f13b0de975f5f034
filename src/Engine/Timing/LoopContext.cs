/*
 * Queues continuations from whichever thread posts them, and runs them on the thread that calls
 * RunPosted.
 */
using System.Collections.Concurrent;

namespace Brumo.Engine;

/// <summary>Brings awaits that end on other threads back to the engine's loop.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken once, so work posted by these callbacks waits for the next call.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Log.Guard(static each => each.Callback(each.State), work);
        }
    }
}
