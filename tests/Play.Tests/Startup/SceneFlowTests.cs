/*
 * Checks how GameProvider queues scene requests, recovers from failed loads and blocks input
 * meanwhile. The constructor registers recording roots for five scenes, and each root writes what
 * was called on it into the shared story list. Tests send requests, let them settle and compare
 * the story, the errors and the input state.
 */
using static VORN.Helpers.Constants.Scenes;

namespace Brumo.Play.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyLobby();
    private readonly List<string> _story = [];

    public SceneFlowTests()
    {
        foreach (var scene in new[] { MAIN_LOBBY, LEVEL, CASUAL, WIN_STAGE, WIRE_01 })
        {
            SceneManager.Register(scene, () => new Node("Root").Add(new Root(scene, _story)));
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The second Wire_01 request repeats the one under way and is dropped, while Level and Casual
    /// wait their turn. The undefined type 99 and the call for PIPE_01 together add no more than
    /// one visit to the lobby, and no error.
    /// </summary>
    [Fact]
    public void Requests_run_in_order_and_only_a_repeat_of_the_running_one_is_dropped()
    {
        GameProvider.Request(SceneLoadType.Minigame, WIRE_01);
        GameProvider.Request(SceneLoadType.Minigame, WIRE_01);
        GameProvider.Request(SceneLoadType.Level);
        GameProvider.Request(SceneLoadType.Casual);
        GameProvider.Request((SceneLoadType)99);
        GameProvider.Instance!.LoadMinigame(PIPE_01);
        Settle();

        Assert.Equal(["play Wire_01", "init Level", "init Casual", "start Casual", "init MainLobby", "start MainLobby"], _story);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// A broken mini-game falls back to Level, and a broken Level to the lobby, hence two failures
    /// in the third row. When the lobby itself fails there is nowhere left to go, so the story
    /// stays empty and the lobby is not tried again.
    /// </summary>
    [Theory]
    [InlineData(SceneLoadType.Casual, CASUAL, "start MainLobby", 1)]
    [InlineData(SceneLoadType.Minigame, WIRE_01, "init Level", 1)]
    [InlineData(SceneLoadType.Minigame, $"{WIRE_01},{LEVEL}", "start MainLobby", 2)]
    [InlineData(SceneLoadType.Casual, $"{CASUAL},{MAIN_LOBBY}", null, 2)]
    public void A_failed_load_ends_and_falls_back_without_looping(SceneLoadType type, string broken, string? arrival, int failures)
    {
        // Registering a scene again replaces the recording root from the constructor.
        Array.ForEach(broken.Split(','), scene => SceneManager.Register(scene, () => throw new AssetException("Broken")));

        GameProvider.Request(type, broken.Split(',')[0]);
        Settle();

        Assert.Equal((arrival, failures), (_story.LastOrDefault(), _game.Errors.Count));
        Assert.False(_game.Shows<ALoadingScreen>() || GameEngine.Current.Input.IsBlocked);
        Assert.NotNull(AudioUtility.Play(ClickInputButton.MainClick));
    }

    [Fact]
    public void A_loading_screen_that_cannot_be_made_does_not_hold_up_later_requests()
    {
        Templates.Register(LoaderScreenProvider.LevelScreenKey, _ => throw new AssetException("Broken"));
        GameProvider.Request(SceneLoadType.Casual);
        Settle();

        // Puts the working screen template back; the story then shows WinStage alone, as the
        // Casual request was given up.
        LoadingScreens.Register();
        GameProvider.Request(SceneLoadType.WinStage);
        Settle();

        Assert.Equal(["init WinStage", "start WinStage"], _story);
    }

    [Fact]
    public void No_press_gets_through_from_the_request_to_the_end_of_the_load()
    {
        var presses = 0;
        GameEngine.Current.Input.PointerChanged += pointer => presses += pointer.Phase == PointerPhase.Down ? 1 : 0;

        GameProvider.Request(SceneLoadType.Level);
        while (GameProvider.IsLoading)
        {
            // A press is posted in every frame of the load, so a gap of a single frame in the
            // blocking would be counted.
            GameEngine.Current.Input.Post(new PointerEvent(0, PointerPhase.Down, Screen.Size / 2));
            _game.Run.Step();
        }

        Assert.Equal(0, presses);
        // Proves that the handler does count presses, without which the zero above would mean
        // nothing.
        _game.Tap(Vector2.Zero);
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// The extra second makes sure that no further load, such as a fallback, starts after the queue
    /// seems empty.
    /// </summary>
    private void Settle() =>
        Assert.True(_game.WaitUntil(() => !GameProvider.IsLoading) && !_game.WaitUntil(() => GameProvider.IsLoading, 1));

    /// <summary>
    /// Serves both as an ordinary scene and as a mini-game, so the story tells which way the loader
    /// took: init and start, or play.
    /// </summary>
    private sealed class Root(string scene, List<string> story) : Component, ISceneRoot, IMinigameRoot
    {
        public Task Initialize(Action<float>? progress)
        {
            story.Add($"init {scene}");

            // Nonsense from a scene must not keep the bar from filling.
            progress?.Invoke(7);
            return Task.CompletedTask;
        }

        public void StartScene() => story.Add($"start {scene}");

        public void StartGameplay() => story.Add($"play {scene}");
    }
}
