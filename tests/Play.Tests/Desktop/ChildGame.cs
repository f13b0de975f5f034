using System.Diagnostics;

namespace Brumo.Play.Tests;

/// <summary>Runs the game or the playtest tool as a process of its own, with an environment that the test chooses.</summary>
internal static class ChildGame
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <param name="assembly">The file name of the program, beside the tests.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public static (int Code, string Output, string Errors) Run(
        string assembly,
        IReadOnlyList<string> arguments,
        IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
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
