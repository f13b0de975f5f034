/*
 * Decides whether two colliders may meet by looking for them in two sets of ignored pairs, one of
 * layer names and one of colliders; a hit in either refuses.
 */
namespace Brumo.Engine;

/// <summary>Which layers, and which single colliders, pass through each other. Everything meets everything until told otherwise.</summary>
internal sealed class ContactFilter
{
    private readonly HashSet<(string, string)> _layers = [];
    private readonly HashSet<(Collider, Collider)> _pairs = [];

    public void Ignore(string a, string b, bool ignore) => Set(_layers, a, b, ignore);

    public void Ignore(Collider a, Collider b, bool ignore) => Set(_pairs, a, b, ignore);

    public bool Allows(Collider a, Collider b) => !_layers.Contains((a.Node.Layer, b.Node.Layer)) && !_pairs.Contains((a, b));

    /// <summary>
    /// Without this, the set would keep destroyed colliders reachable.
    /// </summary>
    public void ForgetDestroyed() => _pairs.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);

    /// <summary>
    /// Writes and removes both orders of a pair, so that Allows finds it whichever collider comes
    /// first.
    /// </summary>
    private static void Set<T>(HashSet<(T, T)> set, T a, T b, bool ignore)
    {
        if (ignore)
        {
            set.Add((a, b));
            set.Add((b, a));
        }
        else
        {
            set.Remove((a, b));
            set.Remove((b, a));
        }
    }
}
