namespace VORN.Helpers;

/// <summary>Bounds the wait for work that may never end.</summary>
internal static class TimeLimit
{
    /// <summary>
    /// Real seconds for one call of an outside service: less than a turn, so that its initializer deals with the
    /// failure.
    /// </summary>
    public const float OutsideCall = 6;

    public const float InitializerTurn = 10;

    /// <summary>Ends as the task does, no sooner than the next frame. The task itself is left running when time is up.</summary>
    /// <exception cref="TimeoutException">It did not end within the given real seconds.</exception>
    public static async Task Within(this Task task, float seconds)
    {
        var deadline = Time.UnscaledNow + seconds;
        await Wait.Until(() => task.IsCompleted || Time.UnscaledNow >= deadline);
        await (task.IsCompleted ? task : throw new TimeoutException($"No answer within {seconds} seconds."));
    }

    /// <inheritdoc cref="Within(Task, float)"/>
    public static async Task<T> Within<T>(this Task<T> task, float seconds)
    {
        await ((Task)task).Within(seconds);
        return await task;
    }
}
