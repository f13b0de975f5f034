/*
 * Turns text into pick and index pairs, offers them to components through Apply, and tracks which
 * names have not yet taken effect. ThrowIfUnused gives its verdict on the Apply calls made so far,
 * so it belongs after the play.
 */
namespace Brumo.Playtest;

/// <summary>The choices that one run forces.</summary>
internal sealed class Picks
{
    private static readonly IReadOnlyList<Pick> Known = Discovery.CreateAll<Pick>();

    private readonly List<(Pick Pick, int Index)> _wanted = [];
    private readonly HashSet<string> _unused = [];

    /// <param name="text">Such as "door=1,board=3".</param>
    public Picks(string? text)
    {
        // Null text forces nothing, but an empty string or a trailing comma yields an empty entry,
        // which throws.
        foreach (var entry in text?.Split(',') ?? [])
        {
            if (entry.Split('=') is not [var name, var number] || !int.TryParse(number, out var index) || !Names.Contains(name))
            {
                throw new PlaytestFailure($"\"{entry}\" is not NAME=NUMBER with one of these names: {string.Join(", ", Names)}.");
            }

            // Several picks may share a name: each gets the index, and one that applies is enough
            // to clear the name.
            _wanted.AddRange(Known.Where(pick => pick.Name == name).Select(pick => (pick, index)));
            _unused.Add(name);
        }
    }

    public static IEnumerable<string> Names => Known.Select(pick => pick.Name).Distinct().Order();

    public void Apply(Component component)
    {
        foreach (var (pick, index) in _wanted)
        {
            if (pick.TryApply(component, index))
            {
                _unused.Remove(pick.Name);
            }
        }
    }

    public void ThrowIfUnused()
    {
        if (_unused.Count > 0)
        {
            throw new PlaytestFailure($"Nothing that was played had a choice of {string.Join(" or ", _unused)}.");
        }
    }
}
