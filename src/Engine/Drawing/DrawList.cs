/*
 * Flattens the node tree into renderers sorted for drawing. Refresh walks active nodes depth
 * first, folding each node's sorting scopes, alpha groups and clips into a value handed down to
 * its children, and then sorts the entries. Clips form chains, each holding the index of the one
 * outside it, so entry and clip indices hold only until the next Refresh.
 */
namespace Brumo.Engine;

/// <summary>The enabled renderers of the running engine from back to front, with what each inherits from the nodes above it.</summary>
public sealed class DrawList
{
    private const int NoClip = -1;

    private readonly List<Entry> _entries = [];
    private readonly List<(Component Clip, int Outer)> _clips = [];

    public int Count => _entries.Count;

    public Renderer this[int index] => _entries[index].Renderer;

    /// <summary>Reads the hierarchy as it is now.</summary>
    public void Refresh()
    {
        _entries.Clear();
        _clips.Clear();
        // The layer's index fills the upper 32 bits of the key: index 2 gives 2 << 32, with the
        // lower bits zero.
        var start = new Inherited((long)SortingLayers.IndexOf(SortingLayers.Default) << 32, 1, NoClip);
        Collect(SceneManager.Roots, start);
        // List.Sort is not stable, so equal keys fall back on the order of the walk, parents
        // before their children.
        _entries.Sort(static (a, b) => a.SortKey != b.SortKey ? a.SortKey.CompareTo(b.SortKey) : a.Sequence - b.Sequence);
    }

    internal float AlphaAt(int index) => _entries[index].Alpha;

    /// <summary>Equal for renderers under the same clips.</summary>
    internal int ClipAt(int index) => _entries[index].Clip;

    /// <summary>
    /// Follows the chain from the innermost clip outwards, each in its own node's space. The
    /// context needs its canvas and WorldToDevice first, and its matrix is left at the last clip's
    /// node.
    /// </summary>
    internal void ApplyClips(int clip, DrawContext context)
    {
        for (; clip != NoClip; clip = _clips[clip].Outer)
        {
            context.MoveTo(_clips[clip].Clip.Node);
            ((IClip)_clips[clip].Clip).ApplyClip(context);
        }
    }

    private void Collect(IReadOnlyList<Node> nodes, Inherited above)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].ActiveSelf)
            {
                // The node's components are all folded before its renderers are added, so a group
                // listed after a renderer still affects it.
                var inherited = Inherit(nodes[i].Components, above);
                AddRenderers(nodes[i].Components, inherited);
                Collect(nodes[i].Children, inherited);
            }
        }
    }

    private Inherited Inherit(IReadOnlyList<Component> components, Inherited inherited)
    {
        for (var i = 0; i < components.Count; i++)
        {
            inherited = components[i] switch
            {
                { IsActiveAndEnabled: false } => inherited,
                SortingScope scope => inherited with { SortKey = scope.SortKey },
                CanvasGroup group => inherited with { Alpha = inherited.Alpha * group.Alpha },
                IClip => inherited with { Clip = AddClip(components[i], inherited.Clip) },
                _ => inherited,
            };
        }

        return inherited;
    }

    private int AddClip(Component clip, int outer)
    {
        _clips.Add((clip, outer));
        return _clips.Count - 1;
    }

    private void AddRenderers(IReadOnlyList<Component> components, Inherited inherited)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsActiveAndEnabled: true } renderer)
            {
                // A renderer with its own key leaves the scope's order but keeps the inherited
                // alpha and clip.
                var key = renderer.InheritsSorting ? inherited.SortKey : renderer.SortKey;
                _entries.Add(new Entry(renderer, key, _entries.Count, inherited.Alpha, inherited.Clip));
            }
        }
    }

    private readonly record struct Inherited(long SortKey, float Alpha, int Clip);

    private readonly record struct Entry(Renderer Renderer, long SortKey, int Sequence, float Alpha, int Clip);
}
