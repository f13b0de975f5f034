namespace VORN.Helpers;

public enum InitializerState
{
    NONE,
    INITIALIZED,
    PENDING_TO_RETRY,
    FAILED,
}

/// <summary>One step of start-up, with the conditions under which it is tried again after a failure.</summary>
public abstract class BaseInitializer
{
    private readonly List<IRetryCondition> retryCondition = [];

    public event Action<InitializerState>? OnStateChange;

    /// <summary>Whether the pipeline awaits the work itself, rather than only the outcome that the work reports.</summary>
    public bool WaitDuringInitProcess { get; set; } = true;

    /// <summary>Those that follow this one's success.</summary>
    public List<BaseInitializer> ChildInitializers { get; } = [];

    /// <summary>The further attempts that failures may still earn.</summary>
    public int RetryInitAmount { get; set; } = 1;

    public bool IsFailSent { get; set; }

    public InitializerState State
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnStateChange?.Invoke(value);
            }
        }
    }

    /// <summary>Does the work; true means success.</summary>
    public abstract Task<bool> Init();

    public virtual void OnApplicationPause(bool isPaused)
    {
    }

    public virtual void Reset() => retryCondition.ForEach(condition => condition.Reset());

    public bool ReadyToRetry() => retryCondition.TrueForAll(condition => condition.ReadyToRetry);

    public void UpdateTimeCondition() => retryCondition.ForEach(condition => condition.UpdateTime());

    public BaseInitializer AddRetryCondition(IRetryCondition condition)
    {
        retryCondition.Add(condition);
        return this;
    }

    public async Task<bool> Initialize(Action<BaseInitializer>? onComplete = null, Action<BaseInitializer>? onFailed = null)
    {
        var succeeded = await Init();
        (succeeded ? onComplete : onFailed)?.Invoke(this);
        return succeeded;
    }

    public BaseInitializer SetNext(BaseInitializer nextInitializer)
    {
        if (nextInitializer != this && !ChildInitializers.Contains(nextInitializer))
        {
            ChildInitializers.Add(nextInitializer);
        }

        return this;
    }

    public T? FindMemberOfType<T>()
        where T : BaseInitializer =>
        this as T ?? ChildInitializers.Select(child => child.FindMemberOfType<T>()).OfType<T>().FirstOrDefault();

    public int GetMemberCount() => 1 + ChildInitializers.Sum(child => child.GetMemberCount());
}
