/*
 * Holds one replaceable cancellation source in the ambient state: create it first, hand out its
 * token, then cancel it.
 */
namespace VORN.Helpers;

/// <summary>One shared source of cancellation for work that belongs to a scene.</summary>
public static class SceneUtility
{
    public static CancellationTokenSource? CancellationTokenSource => Ambient.State<State>().Source;

    public static void CreateCancelToken() => Ambient.State<State>().Source = new CancellationTokenSource();

    public static void ActivateCancelToken()
    {
        // The cancelled source stays in the state, so this test keeps a second call from
        // cancelling a disposed source.
        if (CancellationTokenSource is { IsCancellationRequested: false } source)
        {
            source.Cancel();
            source.Dispose();
        }
    }

    private sealed class State
    {
        public CancellationTokenSource? Source;
    }
}
