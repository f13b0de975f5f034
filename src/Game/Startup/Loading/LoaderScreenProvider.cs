namespace VORN.Helpers.Loading;

/// <summary>Runs one load at a time behind a loading screen, with input swallowed. However a load goes, it ends.</summary>
/// <param name="owner">Holds the block on input.</param>
public sealed class LoaderScreenProvider(IOwner owner) : LocalAssetLoader
{
    public const string LevelScreenKey = "LevelLoadingScreen";
    public const string GameScreenKey = "GameLoadingScreen";

    /// <summary>Raised after every load, failed or not, when the next may start.</summary>
    public event Action? LoadingCompleted;

    public bool IsLoading { get; private set; }

    public bool LastLoadFailed { get; private set; }

    /// <summary>Loads behind the plain screen. Ignored while a load runs.</summary>
    public void DefaultLoadAndDestroy(Queue<ILoadingOperation> loadingOperations) => Load(LevelLoad, loadingOperations).Forget();

    /// <summary>Loads behind the start-up screen. Ignored while a load runs.</summary>
    public void CustomInOutLoadAndDestroy(Queue<ILoadingOperation> loadingOperations) => Load(GameLoad, loadingOperations).Forget();

    private Task<ILoadProgression?> LevelLoad() => LoadInternal<ILoadProgression>(LevelScreenKey);

    private Task<ILoadProgression?> GameLoad() => LoadInternal<ILoadProgression>(GameScreenKey);

    private async Task Load(Func<Task<ILoadProgression?>> makeScreen, Queue<ILoadingOperation> operations)
    {
        if (IsLoading)
        {
            return;
        }

        IsLoading = true;
        GameEngine.Current.Input.Block(owner);
        AudioUtility.ActivateCancelAudioToken();
        var screen = await makeScreen();
        AudioUtility.CreateCancelAudioToken();

        LastLoadFailed = !await TryLoad(screen, operations);

        UnloadInternal();
        GameEngine.Current.Input.Unblock(owner);
        IsLoading = false;
        LoadingCompleted?.Invoke();
    }

    private static async Task<bool> TryLoad(ILoadProgression? screen, Queue<ILoadingOperation> operations)
    {
        try
        {
            await (screen ?? throw new InvalidOperationException("There is no loading screen.")).Load(operations);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The scene could not be loaded: {error}");
            return false;
        }
    }
}
