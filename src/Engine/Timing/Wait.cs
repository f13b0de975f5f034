namespace Brumo.Engine;

/// <summary>
/// Awaitable pauses on the engine's loop. A wait whose owner is destroyed never ends, so the code after it dies silently;
/// a wait whose token is cancelled throws <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    public static Task Seconds(float seconds, IOwner? owner = null, CancellationToken token = default) =>
        For(resume => Timer.Start(owner, seconds, resume), token);

    public static Task RealSeconds(float seconds, IOwner? owner = null, CancellationToken token = default) =>
        For(resume => Timer.Start(owner, seconds, resume, unscaled: true), token);

    public static Task NextFrame(IOwner? owner = null, CancellationToken token = default) => Seconds(0, owner, token);

    public static Task EndOfFrame(IOwner? owner = null, CancellationToken token = default) =>
        For(resume => new Timer(owner, resume) { Phase = FramePhase.EndOfFrame }.Schedule(), token);

    public static Task FixedStep(IOwner? owner = null, CancellationToken token = default) =>
        For(resume => new Timer(owner, resume) { Phase = FramePhase.FixedStep }.Schedule(), token);

    /// <summary>Asks once a frame, starting with the next one.</summary>
    public static Task Until(Func<bool> condition, IOwner? owner = null, CancellationToken token = default) =>
        For(resume => new Timer(owner, resume) { Condition = condition, FirstFrame = Time.Frame + 1 }.Schedule(), token);

    private static Task For(Func<Action, Timer> schedule, CancellationToken token)
    {
        if (token.IsCancellationRequested)
        {
            return Task.FromCanceled(token);
        }

        var done = new TaskCompletionSource();
        var registration = default(CancellationTokenRegistration);
        var timer = schedule(() =>
        {
            registration.Dispose();
            done.TrySetResult();
        });
        if (token.CanBeCanceled)
        {
            registration = token.Register(() =>
            {
                timer.Cancel();
                done.TrySetCanceled(token);
            });
        }

        return done.Task;
    }
}
