using System.Diagnostics;

namespace Brumo.Play.Tests;

/// <summary>Runs the game or the playtest tool as a process of its own, with an environment that the test chooses.</summary>
internal static class ChildGame
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Runs a bash script in which <c>play DIR</c> starts the game on that data folder, ends it with SIGTERM once its first screen
    /// shows, and prints its exit code, or that it was still running 30 s later. The script's own lines are its output; the
    /// game draws off screen and plays on a stand-in sound device unless the environment says otherwise.
    /// </summary>
    public static (int Code, string Output, string Errors) Script(string script, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var variables = new Dictionary<string, string?>
        {
            ["SDL_VIDEO_DRIVER"] = "offscreen",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["GAME"] = Path.Combine(AppContext.BaseDirectory, "BrumosGarage.dll"),
            ["DOTNET"] = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        };
        (environment ?? new Dictionary<string, string?>()).ToList().ForEach(pair => variables[pair.Key] = pair.Value);
        return Run("/bin/bash", ["-c", PlayFunction + script], variables, isProgram: true);
    }

    private const string PlayFunction = """
        exec 4>&1
        shown() { for f in "$1/analytics.jsonl" "$1/game.log"; do [ -f "$f" ] && grep -qs screen_view "$f" && return 0; done; return 1; }
        play() {
          "$DOTNET" "$GAME" --data "$1" & local p=$!
          until shown "$1" || ! kill -0 $p 2>/dev/null; do sleep 0.2; done
          kill -TERM $p 2>/dev/null
          for i in $(seq 300); do kill -0 $p 2>/dev/null || break; sleep 0.1; done
          if kill -0 $p 2>/dev/null; then echo "still running" >&4; kill -KILL $p; fi
          wait $p; echo "exit $?" >&4
        }

        """;

    /// <param name="assembly">The file name of the program, beside the tests.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public static (int Code, string Output, string Errors) Run(
        string assembly,
        IReadOnlyList<string> arguments,
        IReadOnlyDictionary<string, string?> environment,
        bool isProgram = false)
    {
        var start = new ProcessStartInfo(isProgram ? assembly : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        if (!isProgram)
        {
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        }

        arguments.ToList().ForEach(start.ArgumentList.Add);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{assembly} {string.Join(' ', arguments)} did not end within {Limit}.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }
}
