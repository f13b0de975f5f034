namespace Brumo.Engine;

/// <summary>Fires one engine's timers, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Timer> _timers = [];

    public void Add(Timer timer) => _timers.Add(timer);

    public void Run(FramePhase phase, Clock clock)
    {
        // Timers started from here on wait for the next round.
        var count = _timers.Count;
        for (var i = 0; i < count; i++)
        {
            var timer = _timers[i];
            if (timer.Phase != phase || !timer.IsPending)
            {
                continue;
            }

            try
            {
                timer.FireIfDue(clock);
            }
            catch (Exception exception)
            {
                timer.Cancel();
                Log.Unhandled(exception);
            }
        }

        _timers.RemoveAll(static timer => !timer.IsPending);
    }
}
