namespace Brumo.Play.Tests;

/// <summary>
/// The whole game, headless, on a data folder of its own, with the bot's gestures and goals. A failure that escapes from the game's
/// code fails the test in that frame.
/// </summary>
internal sealed class TestGame : Bot, IDisposable
{
    private bool _ownsFolder = true;

    private TestGame(RunOptions options)
        : base(new GameRun(options))
    {
    }

    public string SceneName => SceneManager.ActiveName;

    public IReadOnlyList<AnalyticsEvent> Events => Run.Events;

    public IReadOnlyList<string> Errors => Run.Errors;

    /// <summary>Launches the game and waits for its first scene.</summary>
    /// <param name="settings">The text of settings.json.</param>
    /// <param name="remoteConfig">The text of remote-config.json.</param>
    public static TestGame Start(RunOptions? options = null, string? settings = null, string? remoteConfig = null)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("playtest").FullName);
        WriteIfGiven(folder.PathOf(GameSettings.FileName), settings);
        WriteIfGiven(folder.PathOf("remote-config.json"), remoteConfig);
        return Launch((options ?? new RunOptions()) with { Data = folder.Root });
    }

    /// <param name="arrange">Prepares the save, or swaps a service, before the first scene.</param>
    public static TestGame InScene(string scene, VehicleType? vehicle = null, string? picks = null, int seed = 1, Action? arrange = null) =>
        Start(new RunOptions { Scene = scene, Vehicle = vehicle, Picks = picks, Seed = seed, Arrange = arrange });

    public static TestGame InLevel(VehicleType vehicle, int stage = 0, Action? arrange = null) =>
        Start(new RunOptions { Scene = "Level", Vehicle = vehicle, Stage = stage, Arrange = arrange });

    /// <summary>The running services around a lobby that holds nothing.</summary>
    public static TestGame InEmptyLobby(string? settings = null, string? remoteConfig = null, Action? arrange = null)
    {
        const string Lobby = Constants.Scenes.MAIN_LOBBY;
        return Start(new RunOptions { Scene = Lobby, Arrange = (() => EmptyScene.StandInFor(Lobby)) + arrange }, settings, remoteConfig);
    }

    /// <summary>How often an analytics event has been logged since launch.</summary>
    public int Count(string eventName) => Events.Count(logged => logged.Name == eventName);

    /// <summary>The one active <typeparamref name="T"/> in the scene.</summary>
    public T Find<T>()
        where T : class => Assert.Single(SceneManager.FindAll<T>());

    public bool Shows<T>()
        where T : class => SceneManager.Find<T>() is not null;

    /// <summary>Whether a sound is playing under that key.</summary>
    public bool Sounds(string key) => AudioUtility.GetPlayingSfxAudioObjectByKey(key, out var sound) && sound.IsPlaying();

    /// <summary>Closes the game and launches it again on the same save.</summary>
    /// <param name="sameScene">Whether to start as this run did, not where the save leads.</param>
    public TestGame Restart(bool sameScene = false)
    {
        Run.Quit();
        Run.Dispose();
        _ownsFolder = false;
        return Launch(sameScene ? Run.Options : new RunOptions { Data = Run.Options.Data, Seed = Run.Options.Seed, Size = Run.Options.Size });
    }

    public void Dispose()
    {
        Run.Dispose();
        if (_ownsFolder)
        {
            _ownsFolder = false;
            Directory.Delete(Run.Folder.Root, recursive: true);
        }
    }

    private static TestGame Launch(RunOptions options)
    {
        var game = new TestGame(options);
        try
        {
            game.WaitForFirstScene();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void WriteIfGiven(string path, string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }
    }
}
