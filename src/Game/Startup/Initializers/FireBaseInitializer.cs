/*
 * Init first checks the analytics dependencies, then switches collection on and calls
 * FirebaseUtility.SetInitialize whatever the check said. Its result is that of the check alone.
 * CheckDependencies turns a bad status or an exception into false, which lets Init reach the later
 * steps.
 */
namespace VORN.Helpers;

/// <summary>Starts analytics. Events flow afterwards even when the check failed, so that the failure itself is reported.</summary>
public sealed class FireBaseInitializer : BaseInitializer
{
    private readonly IAnalytics _analytics = Ambient.Service<IAnalytics>();
    private TaskCompletionSource<bool> _taskCompletionSource = new();

    public override async Task<bool> Init()
    {
        // A completed source cannot be set a second time, so each attempt needs a new one.
        _taskCompletionSource = new TaskCompletionSource<bool>();
        _taskCompletionSource.SetResult(await CheckDependencies());
        _analytics.SetUserProperty("sign_up_method", "Google");
        _analytics.SetCollectionEnabled(true);
        FirebaseUtility.SetInitialize();
        return await _taskCompletionSource.Task;
    }

    public override void Reset()
    {
        base.Reset();
        _analytics.Reset();
    }

    private async Task<bool> CheckDependencies()
    {
        try
        {
            var status = await _analytics.CheckAndFixDependencies().Within(TimeLimit.OutsideCall);
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Firebase dependencies are not available: {status}");
            }

            return status == DependencyStatus.Available;
        }
        catch (Exception error)
        {
            Log.Error($"Exception during Firebase initialization: {error.Message}");
            return false;
        }
    }
}
