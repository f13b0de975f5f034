namespace VORN.Helpers;

/// <summary>Runs a routine and reports how it ended.</summary>
public static class CoroutineUtils
{
    /// <param name="done">Takes the failure, or null after a normal end. It is not called once the component is gone.</param>
    public static Routine StartThrowingCoroutine(this Component component, Func<Task> routine, Action<Exception?> done) =>
        component.Run(RunThrowingIterator(routine, done));

    public static async Routine RunThrowingIterator(Func<Task> routine, Action<Exception?> done)
    {
        Exception? failure = null;
        try
        {
            await routine();
        }
        catch (Exception error)
        {
            failure = error;
        }

        done(failure);
    }
}
