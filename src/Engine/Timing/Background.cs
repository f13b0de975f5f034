namespace Brumo.Engine;

/// <summary>Runs slow work that touches no engine state away from the frame, where the host allows it.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => GameEngine.Current.Options.UseWorkerThreads ? Task.Run(work) : RunNextFrame(work);

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    private static async Task<T> RunNextFrame<T>(Func<T> work)
    {
        await Wait.NextFrame();
        return work();
    }
}
