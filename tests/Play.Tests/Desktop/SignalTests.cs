/*
 * Starts the game as a child process, waits until it has shown its first screen, and then ends it
 * by a signal or by killing its X server. Both ways must give exit code 0, a line in game.log that
 * says why, and a prefs.json with the playing time from the closing save. GameStart builds the
 * command, Start runs it and keeps its output flowing, and WaitForFirstScreen must come before the
 * end is forced.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brumo.Play.Tests;

/// <summary>The real game in a child process, ended from outside: told to by the system, or left without its display.</summary>
public sealed class SignalTests : IDisposable
{
    // The waits are as long as a machine busy with other work may take.
    private const int StartTries = 1800;
    /// <summary>
    /// 1800 tries at 100 ms each give the game three minutes to show its first screen.
    /// </summary>
    private const int PollMilliseconds = 100;
    private static readonly TimeSpan EndWithin = TimeSpan.FromMinutes(2);

    private readonly DataFolder _folder = new(Directory.CreateTempSubdirectory("signal").FullName);
    /// <summary>
    /// Filled by the threads that read the game's output and read by the test's own, so it has to
    /// be a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _errors = [];

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    [Theory]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_to_end_closes_the_game_as_closing_its_window_does(string signal)
    {
        using var game = Start(GameStart());
        WaitForFirstScreen(game);

        // Process.Kill would send SIGKILL on Unix, which no program can catch, so the kill command
        // sends the signal wanted. The game is started through env, which replaces itself with the
        // program that it starts, so this id is the game's own.
        using (var kill = Process.Start("kill", ["-s", signal, game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        var hasEnded = game.WaitForExit(EndWithin);
        // Ends a game that hangs before the assert fails, so that it does not outlive the test.
        if (!hasEnded)
        {
            game.Kill();
        }

        Assert.True(hasEnded, $"SIG{signal} did not end the game.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"[INF] Closing, as SIG{signal} asked.", File.ReadAllText(_folder.PathOf("game.log")));
        Assert.Contains("total_game_time_Float", File.ReadAllText(_folder.PathOf("prefs.json")));
    }

    [Fact]
    public void A_display_that_goes_in_play_closes_the_game_with_its_closing_save()
    {
        // Takes the first Xvfb on the PATH, or null when there is none.
        var server = Environment.GetEnvironmentVariable("PATH")?.Split(':').Select(folder => Path.Combine(folder, "Xvfb")).FirstOrDefault(File.Exists);
        Assert.SkipUnless(server is not null, "Needs Xvfb, to have a display to take away.");
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it is ready. That avoids clashes with other displays, and reading
        // that line below also waits for the server to come up.
        using var display = Process.Start(new ProcessStartInfo(server, ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            // Reads and drops the server's messages, as a full pipe would block it.
            display.ErrorDataReceived += (_, _) => { };
            display.BeginErrorReadLine();
            using var game = Start(GameStart($":{display.StandardOutput.ReadLine()}"));
            WaitForFirstScreen(game);
            // Takes the display away under the running game, which gets no signal of its own.
            display.Kill();

            var hasEnded = game.WaitForExit(EndWithin);
            if (!hasEnded)
            {
                game.Kill();
            }

            Assert.True(hasEnded, "The game went on without its display.");
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("[WRN] Closing, as the display has gone.", File.ReadAllText(_folder.PathOf("game.log")));
            Assert.Contains("total_game_time_Float", File.ReadAllText(_folder.PathOf("prefs.json")));
        }
        finally
        {
            // Needed when something above fails before the display is killed; a second kill of an
            // ended process does nothing.
            display.Kill();
        }
    }

    /// <param name="display">The X display to play on; off screen when null.</param>
    private ProcessStartInfo GameStart(string? display = null)
    {
        // As a terminal starts it: a runner started in the background passes on an interrupt that is ignored, which the game keeps.
        var start = new ProcessStartInfo("env")
        {
            ArgumentList =
            {
                "--default-signal=INT", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                Path.Combine(AppContext.BaseDirectory, "BrumosGarage.dll"), "--data", _folder.Root,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without a display the game draws off screen. With one it must use X11, so the Wayland
        // variable is removed below, or a desktop's own session could be found instead.
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    /// <summary>
    /// Both streams are read from the start, because the game would block once a pipe that nobody
    /// empties is full. Errors are kept for the message of a failed start, and the rest is dropped.
    /// </summary>
    private Process Start(ProcessStartInfo start)
    {
        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        return game;
    }

    // Until then the game may not yet listen for signals.
    private void WaitForFirstScreen(Process game)
    {
        var analytics = _folder.PathOf("analytics.jsonl");
        // Stops early when the game has ended, since the screen will then not come. That case and
        // the timeout both reach the failure below, which shows what the game wrote to standard
        // error.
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
