namespace VORN.Helpers;

// None of these is in the start-up set.

/// <summary>Replaces the built-in list of weak devices with the one on the content server.</summary>
public sealed class BadDevicesLoadInitializer : BaseInitializer
{
    private const string ListPath = "BadDevices/Android/BadDevicesList.txt";

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    public BadDevicesLoadInitializer(int retryAmount) => RetryInitAmount = retryAmount;

    public override async Task<bool> Init()
    {
        if (!NetworkMonitor.IsNetworkAvailable())
        {
            return false;
        }

        try
        {
            var server = Ambient.Service<GameSettings>().ContentUrl?.TrimEnd('/');
            var text = await Ambient.Service<IWebClient>().GetText($"{server}/{ListPath}", TimeLimit);
            Log.Info($"Received text data:\n{text}");
            if (text.Split(['\n', '\r', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } models)
            {
                Constants.BadDevicesList = models;
            }

            return true;
        }
        catch (ServiceException error)
        {
            // The request went out and failed, or had no answer in time.
            Log.Error($"Error: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            // Sending it threw.
            Log.Error($"Error: exception - {error.Message}");
            return false;
        }
    }
}

/// <summary>Succeeds at its tenth attempt; for trying out the retries.</summary>
public sealed class TestInitializer : BaseInitializer
{
    private int _count = 10;

    public TestInitializer(int retryAmount) => RetryInitAmount = retryAmount;

    public override Task<bool> Init() => Task.FromResult(--_count <= 0);
}

/// <summary>Holds the place of a service that needs no start here.</summary>
public abstract class IdleInitializer : BaseInitializer
{
    public override Task<bool> Init() => Task.FromResult(true);
}

public sealed class AppTrackingTransparencyInitializer : IdleInitializer;

public sealed class FacebookSDKInitializer : IdleInitializer;

public sealed class KochavaInitializer : IdleInitializer
{
    public KochavaInitializer(int retryAmount) => RetryInitAmount = retryAmount;
}
