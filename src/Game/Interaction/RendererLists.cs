/*
 * Sets one flag on each item of a sequence in turn, so an empty list changes nothing and a null
 * list throws.
 */
namespace VORN.Helpers;

/// <summary>Switches whole lists of pictures or objects.</summary>
public static class RendererLists
{
    public static void SetEnabled(this IEnumerable<Renderer> renderers, bool enabled)
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = enabled;
        }
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node.SetActive(active);
        }
    }
}
