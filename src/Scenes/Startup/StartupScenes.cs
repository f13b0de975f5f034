/*
 * Registers the start-up scenes and the service templates as builders, which run only when a scene
 * is loaded or a template is made. A normal start loads SPLASH from GameBoot; a start with a first
 * scene goes through OpenDirectly, which skips SPLASH but still runs the initialization pipeline.
 * Both ways build their scenes with Build.
 */
using VORN.Helpers.Scene;
using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Scenes;

/// <summary>The two scenes that the game passes through as it starts, and the templates of its services.</summary>
internal static class StartupScenes
{
    public static void Register()
    {
        SceneManager.Register(SPLASH, () => BuildTitled(new LoadInitLevel()));
        SceneManager.Register(INITIALIZATION, () => BuildTitled(new InitializerPipeLineController(), new ZeroSceneLoader()));

        RegisterService(InitializeGamePreferences.TemplateKey, _ => new InitializeGamePreferences { _audioGameMixer = AudioMixer.Main });
        RegisterService(TimeManager.TemplateKey, _ => new TimeManager());
        RegisterService(AdsManager.TemplateKey, _ => new AdsManager());
        RegisterService(AudioUtility.SoundTemplateKey, node => new PlayCustomSound { _audioSource = node.Add(new AudioSource()) });
        LoadingScreens.Register();
    }

    public static void OpenDirectly(BootOptions options)
    {
        // GameBoot comes here only when FirstScene is set, hence the "!". This one loader is
        // captured by the builder below, whereas the builders in Register make new components on
        // each run.
        var loader = new DirectSceneLoader
        {
            _sceneName = options.FirstScene!,
            _vehicle = options.Vehicle,
            _beforeScene = options.BeforeFirstScene,
        };
        // Takes the same scene name as Register, with this loader in place of ZeroSceneLoader and
        // no title card.
        SceneManager.Register(INITIALIZATION, () => Build(new InitializerPipeLineController(), loader));
        SceneManager.LoadAsync(INITIALIZATION).Forget();
    }

    private static void BuildTitled(params Component[] components)
    {
        Build(components);
        LoadingScreens.AddTitleCard(SceneSetup.AddCanvas());
    }

    private static void Build(params Component[] components)
    {
        SceneSetup.AddCamera();
        foreach (var component in components)
        {
            new Node(component.GetType().Name).Add(component);
        }
    }

    /// <summary>
    /// The node exists before the component is made, so that a factory can put more on it, as the
    /// sound template does with its AudioSource.
    /// </summary>
    private static void RegisterService(string key, Func<Node, Component> make) => Templates.Register(key, parent =>
    {
        var node = new Node(key, parent);
        node.Add(make(node));
        return node;
    });
}
