/*
 * Declares the options shared by the commands and turns their parsed values into one RunOptions.
 * AddTo must put them on the root command for the parser to know them; Read then looks the values
 * up by the same option objects, which is why they are kept as properties.
 */
using System.CommandLine;

namespace Brumo.Playtest;

/// <summary>The options that every command takes, and the frame around every run: start, quit, verdict.</summary>
internal sealed class CommonOptions
{
    public Option<string> Data { get; } = new("--data") { HelpName = "DIR", Description = "The data folder; an empty one if not given." };

    public Option<int> Seed { get; } = new("--seed") { HelpName = "N", Description = "Fixes a headless run.", DefaultValueFactory = _ => 1 };

    public Option<Vector2?> Size { get; } = SizeOption.Create();

    public Option<bool> Window { get; } = new("--window") { Description = "Play in the real window, in real time." };

    public Option<bool> Mouse { get; } = new("--mouse") { Description = "As --window, but moving the real mouse pointer (X11 only)." };

    public Option<string> Shots { get; } = new("--shots") { HelpName = "DIR", Description = "Save the start, middle and end of everything." };

    public Option<float?> Every { get; } = new("--every") { HelpName = "S", Description = "With --shots: a frame every S seconds too." };

    /// <summary>
    /// The type is written in full because this property, also called Picks, would hide it.
    /// </summary>
    public Option<string> Picks { get; } = new("--pick")
    {
        HelpName = "NAME=N,...",
        Description = $"Force a variant: {string.Join(", ", Playtest.Picks.Names)}.",
    };

    public void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { Data, Seed, Size, Window, Mouse, Shots, Every, Picks })
        {
            // Recursive lets an option given after a subcommand, as in "play --seed 2", be
            // accepted too.
            option.Recursive = true;
            root.Add(option);
        }
    }

    public RunOptions Read(ParseResult given)
    {
        var options = new RunOptions
        {
            Data = given.GetValue(Data),
            Seed = given.GetValue(Seed),
            Size = given.GetValue(Size) ?? SizeOption.Default,
            Shots = given.GetValue(Shots),
            ShotInterval = given.GetValue(Every),
            Picks = given.GetValue(Picks),
        };
        var usesMouse = given.GetValue(Mouse);
        // The mouse option implies a window, so it need not be combined with the other. With
        // neither, Host keeps the default of RunOptions.
        return usesMouse || given.GetValue(Window) ? options with { Host = (log, run) => new WindowedHost(log, run, usesMouse) } : options;
    }
}
