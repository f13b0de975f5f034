namespace Brumo.Scenes;

/// <summary>The one way into the game, for the window and the playtest tool alike.</summary>
public static class GameBoot
{
    /// <summary>Gives the engine its save, services and content. The first scene loads as the engine is stepped.</summary>
    public static void Start(GameEngine engine, DataFolder folder, BootOptions? options = null)
    {
        engine.MakeCurrent();
        LocalServices.Install(engine, folder, builtInBundle: LocalizationModule.GetDefaultVoiceLanguage().ToString());
        GameContent.Register();
        options?.Configure?.Invoke(engine);
        if (options?.FirstScene is null)
        {
            SceneManager.LoadAsync(Constants.Scenes.SPLASH).Forget();
        }
        else
        {
            StartupScenes.OpenDirectly(options);
        }
    }
}
