/*
 * Resolves the given file to an asset path, loads it as a SheetSubject and has RigSheet write its
 * sheets. Saved paths and a result line go to standard output, log lines to standard error.
 */
using System.CommandLine;

namespace Brumo.Playtest;

/// <summary>The <c>art</c> command: sheets of one rig, for the artist to look at.</summary>
internal static class ArtCommand
{
    public static Command Create(CommonOptions common)
    {
        var file = new Argument<string>("FILE") { Description = "A rig's .yaml or .svg, or a vehicle's folder." };
        var command = new Command("art", "Draws every look and animation of one rig, and its markers.") { file };
        command.SetAction(given => Run(given.GetRequiredValue(file), given.GetValue(common.Shots) ?? "shots"));
        return command;
    }

    private static int Run(string file, string folder)
    {
        var root = AssetFiles.Locate();
        // An existing file is made relative to the asset root, anything else is taken as an asset
        // path already; "rigs/cat.svg" under the root becomes "rigs/cat".
        var path = Path.ChangeExtension(Path.Exists(file) ? Path.GetRelativePath(root, file) : file, null).Replace('\\', '/').TrimEnd('/');
        using var engine = new GameEngine(new EngineOptions { AssetRoot = root, Log = (_, line) => Console.Error.WriteLine(line) });
        try
        {
            var subject = SheetSubject.Load(path);
            Directory.CreateDirectory(folder);
            // Save is lazy: each sheet is drawn as the loop asks for it, so earlier sheets remain
            // if a later one fails.
            foreach (var saved in new RigSheet(engine, subject).Save(folder, Path.GetFileName(subject.Rig.Name)))
            {
                Console.WriteLine(saved);
            }
        }
        catch (AssetException failure)
        {
            Log.Error(failure.Message);
        }

        Console.WriteLine($"{(engine.ErrorCount == 0 ? "ok" : "failed")} game_seconds=0.0 errors={engine.ErrorCount}");
        return engine.ErrorCount == 0 ? 0 : 1;
    }
}
