/*
 * Adds labels and sets a node's position, anchor, size, name or activity in chained calls. The
 * forms that take loose floats pack them into a vector and lead to the node methods that do the
 * setting. The generic ones pass the work to the component's node but return the component as its
 * own type, so its members stay in reach at the end of a chain.
 */
namespace Brumo.Engine;

/// <summary>Short ways to add and place pieces of UI. The placing ones work on a node or on any component, and chain.</summary>
public static class UiBuilders
{
    /// <summary>
    /// With the default size of zero the label neither wraps nor shrinks its text, since Label does
    /// both only when width and height are above zero.
    /// </summary>
    public static Label AddLabel(this Node parent, string text, float fontSize, Vector2 size = default) =>
        parent.AddChild("Label").Sized(size).Add(new Label { Text = text, FontSize = fontSize });

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 anchoredPosition)
    {
        node.AnchoredPosition = anchoredPosition;
        return node;
    }

    public static Node Anchor(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.AnchorTo(anchor, new Vector2(x, y));

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, Vector2 size)
    {
        node.Size = size;
        return node;
    }

    public static T At<T>(this T component, float x, float y)
        where T : Component => component.At(new Vector2(x, y));

    public static T At<T>(this T component, Vector2 anchoredPosition)
        where T : Component
    {
        component.Node.At(anchoredPosition);
        return component;
    }

    public static T Anchor<T>(this T component, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        component.Node.Anchor(anchor, x, y);
        return component;
    }

    public static T Sized<T>(this T component, float width, float height)
        where T : Component
    {
        component.Node.Sized(width, height);
        return component;
    }

    /// <summary>
    /// Renames the node, which AddLabel would leave as "Label".
    /// </summary>
    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    /// <summary>Deactivates the component's node.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }
}
