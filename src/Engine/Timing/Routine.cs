using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Brumo.Engine;

/// <summary>
/// The result of an <c>async Routine</c> method. It runs at once to its first wait, and whatever it awaits, it is never
/// resumed once it is stopped or its owner is destroyed. Hand it to <see cref="Component.Run"/>, or await it in another routine.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : IOwner, ICriticalNotifyCompletion
{
    private IAsyncStateMachine? _body;
    private Action? _resume;
    private Action? _continuation;
    private IOwner? _owner;
    private Exception? _failure;
    private bool _stopped;

    public bool IsRunning => !IsCompleted && !IsAbandoned;

    public bool IsCompleted { get; private set; }

    bool IOwner.IsDestroyed => IsAbandoned;

    private bool IsAbandoned => _stopped || _owner is { IsDestroyed: true };

    public void Stop() => _stopped = true;

    /// <summary>Ties the routine to an owner and leaves it running; a failure is logged.</summary>
    public Routine RunFor(IOwner owner)
    {
        _owner = owner;
        if (IsCompleted)
        {
            ReportFailure();
        }
        else
        {
            _continuation += ReportFailure;
        }

        return this;
    }

    public Routine GetAwaiter() => this;

    public void GetResult()
    {
        if (_failure is not null)
        {
            ExceptionDispatchInfo.Throw(_failure);
        }
    }

    public void OnCompleted(Action continuation) => _continuation += continuation;

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    internal Action Suspend<TBody>(ref TBody body, Routine? awaited)
        where TBody : IAsyncStateMachine
    {
        _body ??= body;
        if (awaited is not null)
        {
            awaited._owner ??= this;
        }

        return _resume ??= Resume;
    }

    internal void Finish(Exception? failure)
    {
        IsCompleted = true;
        _failure = failure;
        _continuation?.Invoke();
    }

    private void Resume()
    {
        if (!IsAbandoned)
        {
            _body!.MoveNext();
        }
    }

    private void ReportFailure()
    {
        if (_failure is not (null or OperationCanceledException))
        {
            Log.Unhandled(_failure);
        }
    }
}
