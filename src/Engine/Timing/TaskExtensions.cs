namespace Brumo.Engine;

/// <summary>Ways to leave a task running or tie it to an owner.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the result.
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }

    /// <summary>Ends as <paramref name="task"/> does, or never if <paramref name="owner"/> is gone by then.</summary>
    public static async Task<T> OwnedBy<T>(this Task<T> task, IOwner owner)
    {
        await ((Task)task).OwnedBy(owner);
        return await task;
    }

    /// <inheritdoc cref="OwnedBy{T}"/>
    public static async Task OwnedBy(this Task task, IOwner owner)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        await (owner.IsDestroyed ? new TaskCompletionSource().Task : task);
    }
}
