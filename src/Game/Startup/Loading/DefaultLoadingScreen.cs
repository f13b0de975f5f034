namespace VORN.Helpers.Loading;

/// <summary>The plain screen of every scene change after the first.</summary>
public sealed class DefaultLoadingScreen : ALoadingScreen
{
    public override async Task Load(Queue<ILoadingOperation> loadingOperations)
    {
        await LoadAll(loadingOperations);
        FinishAll(loadingOperations);
    }
}
