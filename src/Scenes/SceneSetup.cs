namespace Brumo.Scenes;

/// <summary>The camera and canvas that nearly every scene starts from.</summary>
internal static class SceneSetup
{
    /// <summary>Adds a camera that shows the whole canvas at any aspect, so that world and canvas keep one scale.</summary>
    public static Camera AddCamera() => new Node("Main Camera").Add(new Camera());

    /// <summary>Adds a canvas that covers the screen, and returns its node.</summary>
    public static Node AddCanvas(string name = "Canvas", string layer = Layers.Default, int order = 0, Node? parent = null) =>
        new Node(name, parent).Add(new Canvas { SortingLayer = layer, SortingOrder = order }).Node;
}
