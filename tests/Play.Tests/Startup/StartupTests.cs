/*
 * Launches the game under different saves, settings, devices and services and checks which
 * initializers report success, which scene comes first and how failures are retried. Substitute
 * services go in through the Arrange action, which runs before the first scene, so the
 * initializers meet them at launch. Later attempts are set off by Reload, which loads the lobby
 * again, with game time passed in between. Results are read from the analytics events, the error
 * list and RemoteConfig's static state.
 */
using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Play.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// On a fresh save, switching off onboarding alone leads to LEVEL, and switching off both leads
    /// to MAIN_LOBBY.
    /// </summary>
    private const string Off =
        """{"AppSettings_Android3": {"onboardingSettings": {"IsActive": false}, "appABTestSettings": {"isActive": false}}}""";
    private const string OnboardingOff = """{"AppSettings_Android3": {"onboardingSettings": {"IsActive": false}}}""";

    /// <summary>
    /// Expected at the head of the outcomes on strong and weak devices alike; what follows them
    /// depends on the device and the services.
    /// </summary>
    private static readonly string[] BaseEvents = ["FireBase_IntDone", "FireBaseCrashlitycs_IntDone", "BaseGameComponents_IntDone"];

    [Fact]
    public void A_first_start_runs_every_initializer_behind_the_animated_screen_and_its_music()
    {
        using var game = TestGame.Start();

        Assert.Equal([.. BaseEvents, "FireBaseRemoteConfig_IntDone", "IronSource_IntDone"], Outcomes(game));
        Assert.Equal(ONBOARDING, game.SceneName);
        Assert.InRange(game.Run.Seconds, 4, 8);
        // After this wait a single audio source may be left, so loading music that played on would
        // show as a second key.
        game.Wait(seconds: 3.2f);
        Assert.Equal(["Tunefield_Music"], SceneManager.FindAll<AudioSource>().Select(source => source.Clip!.Key));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("OnboardingDone", null, LEVEL)]
    [InlineData("OnboardingDone,mashineCurrentPlay_0", null, MAIN_LOBBY)]
    [InlineData("EnterMenuFirstTime", null, MAIN_LOBBY)]
    [InlineData("", OnboardingOff, LEVEL)]
    [InlineData("", Off, MAIN_LOBBY)]
    public void The_save_and_the_remote_switches_choose_the_first_scene(string flipped, string? remoteConfig, string scene)
    {
        // Listed keys are set to true, except EnterMenuFirstTime, which is set to false. Dropping
        // empty entries lets an empty list leave the save untouched.
        void Flip() => Array.ForEach(
            flipped.Split(',', StringSplitOptions.RemoveEmptyEntries),
            key => VornPlayerPrefs.SetBool(key, key != PreferenceKeys.EnterMenuFirstTime));

        using var game = TestGame.Start(new RunOptions { Arrange = Flip }, remoteConfig: remoteConfig);

        Assert.Equal(scene, game.SceneName);
    }

    /// <summary>
    /// Either little memory or a listed model makes a device weak. The second row logs
    /// FireBaseRemoteConfig_IntDone although IsFetched stays false, so that event alone does not
    /// prove a fetch.
    /// </summary>
    [Theory]
    [InlineData(1500, "Desktop", new string[0])]
    [InlineData(4000, "SM-A205FN", new[] { "FireBaseRemoteConfig_IntDone", "IronSource_IntFail" })]
    public void A_weak_device_gets_the_fixed_profile_and_neither_fetch_nor_ads(int memory, string model, string[] further)
    {
        using var game = TestGame.InEmptyLobby(arrange: () => Plug<IDevice>(new LocalDevice { MemoryMegabytes = memory, Model = model }));

        Assert.Equal([.. BaseEvents, .. further], Outcomes(game));
        Assert.False(RemoteConfig.IsFetched || RemoteConfig.AppSettings.gameplaySettings.hasVehicleProgress);
    }

    [Fact]
    public void A_failed_fetch_is_tried_again_at_a_later_load_but_only_after_twenty_seconds_and_with_a_network()
    {
        using var game = TestGame.InEmptyLobby(settings: """{"offline": true}""");
        game.Wait(seconds: 21);
        // The wait is long enough for a retry, but the network is still missing, so the reload
        // makes no new attempt and the failure count stays at 1.
        Reload(game);
        Assert.Equal((1, false), (game.Count("FireBaseRemoteConfig_IntFail"), RemoteConfig.IsFetched));

        // With a network the next reload does try again, and the broken file makes that attempt
        // fail and starts the twenty seconds anew.
        File.WriteAllText(game.Run.Folder.PathOf(LocalRemoteConfig.FileName), "{ broken");
        Plug<IReachability>(new LocalReachability(offline: false));
        game.Wait(seconds: 3);
        Reload(game);
        Assert.Contains(game.Errors, line => line.Contains("remote-config.json is not a valid JSON object"));

        File.Delete(game.Run.Folder.PathOf(LocalRemoteConfig.FileName));
        // This reload comes too soon after the failed attempt, so the repaired configuration is
        // not fetched until the one after the wait.
        Reload(game);
        Assert.False(RemoteConfig.IsFetched);
        game.Wait(seconds: 20);
        Reload(game);
        // Two attempts failed but IntFail was logged once: a failed retry adds no event, while the
        // late success does log IntDone.
        Assert.Equal((1, 1), (game.Count("FireBaseRemoteConfig_IntFail"), game.Count("FireBaseRemoteConfig_IntDone")));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"adAdapterDebugging": true, "adIntegrationValidation": true}""", true)]
    public void The_ad_service_debugs_and_validates_only_when_its_settings_say_so(string? settings, bool switchedOn)
    {
        // The log handler is attached in Arrange because the line it looks for is written during
        // launch, before the test gets the game back.
        List<string> logged = [];
        using var game = TestGame.InEmptyLobby(
            settings,
            arrange: () => GameEngine.Current.Logged += (_, line) => logged.AddRange(line.StartsWith("[Ads] initialised", StringComparison.Ordinal) ? [line] : []));

        Assert.Equal(switchedOn, Ambient.Service<IAdService>().AdapterDebugging);
        Assert.Equal(switchedOn ? 1 : 0, logged.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fetch_is_activated_twice_and_its_values_taken_even_when_activating_fails(bool activationFails)
    {
        var remote = new CountingRemoteConfig(activationFails);
        using var game = TestGame.InEmptyLobby(arrange: () => Plug<IRemoteConfigService>(remote));

        // Activate counts before it returns its task, so refused activations are included, and a
        // refusal on the first must not prevent the second.
        Assert.Equal((2, true), (remote.Activations, RemoteConfig.IsFetched));
    }

    [Fact]
    public void A_service_that_never_answers_fails_and_is_given_up_after_its_retries()
    {
        using var game = TestGame.InEmptyLobby(arrange: () => Plug<IRemoteConfigService>(new SilentRemoteConfig()));
        Assert.Equal([.. BaseEvents, "FireBaseRemoteConfig_IntFail", "IronSource_IntDone"], Outcomes(game));

        // Waiting 21 seconds clears the twenty-second pause, so each reload would be free to try
        // again.
        for (var load = 0; load < 5; load++)
        {
            game.Wait(seconds: 21);
            Reload(game);
        }

        // Launch makes the first attempt and three reloads the others, 1 + 3 = 4; the last two
        // reloads try nothing, and the final failure is reported once.
        Assert.Equal(4, game.Errors.Count(line => line.Contains("No answer")));
        Assert.Single(game.Errors, "InitializerPipeLineController : failed to initialize FireBaseRemoteConfigInitializer");
    }

    [Fact]
    public void One_broken_base_service_does_not_keep_the_others_from_starting()
    {
        // The broken template makes one base service throw. The ads manager must still appear, and
        // the group still logs its IntDone event.
        using var game = TestGame.InEmptyLobby(
            arrange: () => Templates.Register(TimeManager.TemplateKey, _ => throw new AssetException("Broken")));

        Assert.True(game.Shows<AdsManager>());
        Assert.Equal(1, game.Count("BaseGameComponents_IntDone"));
        Assert.Contains("Broken", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_to_still_gives_a_running_game()
    {
        // GetTempFileName creates a real file, and no folder can be made beneath a file, so every
        // save has to fail.
        var inTheWay = Path.GetTempFileName();
        // GameRun is used directly because TestGame would put the data into a writable folder of
        // its own.
        using (var run = new GameRun(new RunOptions { Data = Path.Combine(inTheWay, "data") }))
        {
            new Bot(run).PlayUntilScene(LEVEL);

            Assert.StartsWith("Cannot save", Assert.Single(run.Errors));
        }

        File.Delete(inTheWay);
    }

    /// <summary>
    /// Keeps the initializers' success and failure events in logged order, so comparisons also
    /// check the order of startup.
    /// </summary>
    private static IEnumerable<string> Outcomes(TestGame game) =>
        game.Events.Select(each => each.Name).Where(name => name.Contains("_Int"));

    /// <summary>
    /// Callers name the interface as T, so the substitute is registered under the type the game
    /// asks for and not under its own class.
    /// </summary>
    private static void Plug<T>(T service)
        where T : class => GameEngine.Current.Services.Add(service);

    /// <summary>
    /// A lobby load gives unfinished initializers another chance; waiting for its end lets their
    /// results arrive before the test reads them.
    /// </summary>
    private static void Reload(TestGame game)
    {
        GameProvider.Request(SceneLoadType.MainLobby);
        Assert.True(game.WaitUntil(() => !GameProvider.IsLoading));
    }

    private sealed class SilentRemoteConfig : IRemoteConfigService
    {
        public LastFetchStatus LastFetchStatus => LastFetchStatus.Pending;

        public DateTime FetchTime => default;

        public IDictionary<string, ConfigValue> AllValues => new Dictionary<string, ConfigValue>();

        /// <summary>
        /// This task never completes, so the caller can get past it only by its own time limit.
        /// </summary>
        public Task SetConfigSettings(ConfigSettings settings) => new TaskCompletionSource().Task;

        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;
    }

    private sealed class CountingRemoteConfig(bool activationFails) : IRemoteConfigService
    {
        public int Activations { get; private set; }

        public LastFetchStatus LastFetchStatus => LastFetchStatus.Success;

        public DateTime FetchTime => default;

        public IDictionary<string, ConfigValue> AllValues => new Dictionary<string, ConfigValue>();

        public Task SetConfigSettings(ConfigSettings settings) => Task.CompletedTask;

        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task Activate()
        {
            Activations++;
            return activationFails ? Task.FromException(new ServiceException("Refused")) : Task.CompletedTask;
        }
    }
}
