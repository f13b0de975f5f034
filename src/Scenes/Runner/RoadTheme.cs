namespace Brumo.Scenes;

/// <summary>One kind of road: its drawing in assets/runner/roads, and the breakable things on it from its start to its end.</summary>
internal sealed record RoadTheme(string Name, params Breakable[] Breakables)
{
    /// <summary>The first is also the road of the race after a repair.</summary>
    public static IReadOnlyList<RoadTheme> All { get; } =
    [
        new(
            "countryside",
            new("hay", "hay", "#ffe680"),
            new("fence", "wood", "#fff3d9"),
            new("pumpkins", "hay", "#ffb04a"),
            new("apples", "wood", "#e6b070", 2)),
        new(
            "building-site",
            new("cones", "hay", "#ffb04a"),
            new("barrier", "wood", "#ff6b57"),
            new("drums", "metal", "#4aa8ff"),
            new("bricks", "stone", "#ff8f66", 2)),
        new(
            "forest",
            new("toadstools", "hay", "#ff6b57"),
            new("pinecones", "wood", "#b57a48"),
            new("logs", "wood", "#ffdca3"),
            new("mossy", "stone", "#b4bdd6", 2)),
        new(
            "quarry",
            new("rocks", "stone", "#b4bdd6"),
            new("crystals", "stone", "#b98aff"),
            new("cart", "metal", "#ffdc4d"),
            new("blocks", "stone", "#c9ccd6", 3)),
    ];

    /// <summary>The pictures and markers that all roads share.</summary>
    public static ArtSheet Track => Art.Load("runner/track");

    public ArtSheet Sheet => Art.Load($"runner/roads/{Name}");

    /// <summary>The pictures "name-1", "name-2" and so on.</summary>
    public static List<Sprite> Series(ArtSheet sheet, string name)
    {
        List<Sprite> series = [sheet[$"{name}-1"]];
        while (sheet.TryGet($"{name}-{series.Count + 1}", out var next))
        {
            series.Add(next);
        }

        return series;
    }
}

/// <summary>A thing of assets/runner/breakables.svg.</summary>
/// <param name="Material">Chooses the sounds "break_material_01" to "_03".</param>
/// <param name="ChipColor">The colour of the crumbs that fly off.</param>
internal sealed record Breakable(string Name, string Material, string ChipColor, int Hits = 1);
