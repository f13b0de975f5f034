namespace VORN.Helpers;

/// <summary>Something that must hold before an initializer gets an attempt.</summary>
public interface IRetryCondition
{
    bool ReadyToRetry { get; }

    /// <summary>Starts whatever timing the condition needs after a failure.</summary>
    void UpdateTime()
    {
    }

    /// <summary>Goes back to "not ready" after a failure.</summary>
    void Reset()
    {
    }
}

/// <summary>Holds at first, and again some seconds of real time after a failure.</summary>
public sealed class RetryConditionInterval(float retryInterval) : IRetryCondition
{
    private readonly float _retryInterval = retryInterval;
    private float _readyAt;

    public bool ReadyToRetry => Time.UnscaledNow >= _readyAt;

    public void UpdateTime() => _readyAt = Time.UnscaledNow + _retryInterval;

    public void Reset() => _readyAt = float.PositiveInfinity;
}

/// <summary>Holds while the network is reachable.</summary>
public sealed class RetryConditionInternedExistCondition(NetworkMonitor networkMonitor) : IRetryCondition
{
    private readonly NetworkMonitor _networkMonitor = networkMonitor;

    public bool ReadyToRetry => _networkMonitor.CurrentNetworkState;
}
