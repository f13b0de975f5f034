using static System.FormattableString;

namespace Brumo.Playtest;

/// <summary>Runs a script from launch to quit, prints how it went, and gives the exit code.</summary>
internal static class Verdict
{
    private const int MostErrorsShown = 20;

    /// <param name="report">The last line of a run that succeeded, in place of the usual one.</param>
    public static int Of(RunOptions options, Action<Bot> script, Func<GameRun, string>? report = null)
    {
        GameRun? run = null;
        try
        {
            run = new GameRun(options);
            var bot = new Bot(run);
            if (options.Scene is not null)
            {
                bot.WaitForFirstScene();
            }

            script(bot);
            run.Quit();
            PrintErrors(run);
            Console.WriteLine(report?.Invoke(run) ?? Summary("ok", run));
            return 0;
        }
        catch (Exception failure)
        {
            PrintErrors(run);
            Console.Error.WriteLine(failure is PlaytestFailure or DisplayException ? failure.Message : failure);
            Console.WriteLine(Summary("failed", run));
            return 1;
        }
        finally
        {
            run?.Dispose();
        }
    }

    private static string Summary(string word, GameRun? run) =>
        Invariant($"{word} game_seconds={run?.Seconds ?? 0:0.0} errors={run?.Errors.Count ?? 0}");

    private static void PrintErrors(GameRun? run)
    {
        foreach (var error in run?.Errors.Distinct().Take(MostErrorsShown) ?? [])
        {
            Console.Error.WriteLine($"[ERR] {error}");
        }
    }
}
