/*
 * Passes each stage of an async method to its Routine, which holds all the state, so copies of
 * this struct act on the same routine. Start runs the body at once, each wait hands the awaiter a
 * resume callback, and SetResult or SetException finishes the routine.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Brumo.Engine;

/// <summary>What the compiler calls to run an <c>async Routine</c> method.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TBody>(ref TBody body)
        where TBody : IAsyncStateMachine => body.MoveNext();

    public void SetStateMachine(IAsyncStateMachine body)
    {
        // The routine boxes the body itself, when it first waits.
    }

    public void SetResult() => routine.Finish(null);

    public void SetException(Exception exception) => routine.Finish(exception);

    /// <summary>
    /// When the awaited thing is itself a Routine without an owner, Suspend makes this routine its
    /// owner, so stopping this one stops both.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : INotifyCompletion
        where TBody : IAsyncStateMachine => awaiter.OnCompleted(routine.Suspend(ref body, awaiter as Routine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : ICriticalNotifyCompletion
        where TBody : IAsyncStateMachine => awaiter.UnsafeOnCompleted(routine.Suspend(ref body, awaiter as Routine));
}
