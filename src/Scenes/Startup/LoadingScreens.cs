namespace Brumo.Scenes;

/// <summary>The start-up screen and the plain screen between scenes.</summary>
internal static class LoadingScreens
{
    public static void Register()
    {
        Templates.Register(LoaderScreenProvider.LevelScreenKey, BuildPlain);
        Templates.Register(LoaderScreenProvider.GameScreenKey, BuildPlain);
    }

    private static Node BuildPlain(Node? parent)
    {
        var root = SceneSetup.AddCanvas(LoaderScreenProvider.LevelScreenKey, Layers.Overlay, parent: parent);
        root.Add(new DefaultLoadingScreen { slider = root.AddChild("Bar").Add(new Slider()) });
        return root;
    }
}
