namespace VORN.Helpers.Code;

/// <summary>Polls the network's reachability and tells when it changes.</summary>
public sealed class NetworkMonitor : Singleton<NetworkMonitor>
{
    internal float _interval = 2;

    /// <summary>Stops the polling, so that the state stays as it was last set.</summary>
    internal bool _debug = false;

    private float currentTime;
    private bool _currentNetworkState;

    public event Action<bool>? OnNetworkStateChange;

    /// <summary>The last polled state; false until the first poll.</summary>
    public bool CurrentNetworkState => _currentNetworkState;

    public static bool IsNetworkAvailable() => Ambient.Service<IReachability>().IsReachable;

    public void SetState(bool state)
    {
        _currentNetworkState = state;
        OnNetworkStateChange?.Invoke(state);
    }

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void FixedUpdate()
    {
        currentTime -= Time.FixedDelta;
        if (_debug || currentTime > 0)
        {
            return;
        }

        currentTime = _interval;
        if (IsNetworkAvailable() != _currentNetworkState)
        {
            SetState(!_currentNetworkState);
        }
    }
}
