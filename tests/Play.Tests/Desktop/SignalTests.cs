using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brumo.Play.Tests;

/// <summary>The real game in a child process, drawing off screen, told to end by the system.</summary>
public sealed class SignalTests : IDisposable
{
    private const int StartTries = 600;
    private const int PollMilliseconds = 100;
    private static readonly TimeSpan EndWithin = TimeSpan.FromSeconds(30);

    private readonly DataFolder _folder = new(Directory.CreateTempSubdirectory("signal").FullName);
    private readonly ConcurrentQueue<string> _errors = [];

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    [Theory]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_to_end_closes_the_game_as_closing_its_window_does(string signal)
    {
        using var game = Process.Start(GameStart())!;
        game.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        WaitForFirstScreen(game);

        using (var kill = Process.Start("kill", ["-s", signal, game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        var hasEnded = game.WaitForExit(EndWithin);
        if (!hasEnded)
        {
            game.Kill();
        }

        Assert.True(hasEnded, $"SIG{signal} did not end the game.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"[INF] Closing, as SIG{signal} asked.", File.ReadAllText(_folder.PathOf("game.log")));
        Assert.Contains("total_game_time_Float", File.ReadAllText(_folder.PathOf("prefs.json")));
    }

    private ProcessStartInfo GameStart()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "BrumosGarage.dll"), "--data", _folder.Root },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    // Until then the game may not yet listen for signals.
    private void WaitForFirstScreen(Process game)
    {
        var analytics = _folder.PathOf("analytics.jsonl");
        for (var tries = 0; tries < StartTries && !game.HasExited; tries++)
        {
            if (File.Exists(analytics) && File.ReadAllText(analytics).Contains("screen_view", StringComparison.Ordinal))
            {
                return;
            }

            Thread.Sleep(PollMilliseconds);
        }

        Assert.Fail($"The game did not show its first screen: {string.Join('\n', _errors)}");
    }
}
