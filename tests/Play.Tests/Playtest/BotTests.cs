/*
 * Gives the test harness situations that it must refuse: a lobby where nothing happens, nodes that
 * a player could not touch, a callback that throws, and scenes that cannot be opened on their own.
 * Each must end in a PlaytestFailure, and where the message is checked, it has to name the cause.
 */
namespace Brumo.Play.Tests;

/// <summary>The bot's verdicts must be worth something: it has to fail when the game does, and when it would have to cheat.</summary>
public sealed class BotTests
{
    [Fact]
    public void A_scene_where_nothing_moves_on_is_a_stall_that_names_it()
    {
        using var game = TestGame.InEmptyLobby();

        Assert.Contains("Stalled in scene \"MainLobby\"", Assert.Throws<PlaytestFailure>(game.PlayToEnd).Message);
    }

    [Fact]
    public void What_is_off_screen_or_hidden_cannot_be_touched()
    {
        using var game = TestGame.InEmptyLobby();
        // Its centre lies 0.1 units past the right edge of the camera's view.
        var beyondTheEdge = new Node("Bolt") { Position = new Vector2(Camera.Main.HalfWidth + 0.1f, 0) };
        var hidden = new Node("Nut");
        hidden.SetActive(false);

        Assert.Throws<PlaytestFailure>(() => game.Tap(beyondTheEdge));
        // The start of this drag is in view, so an end out of view must be enough for a refusal.
        Assert.Throws<PlaytestFailure>(() => game.Drag(Vector2.Zero, beyondTheEdge));
        Assert.Throws<PlaytestFailure>(() => game.Tap(hidden));
    }

    [Fact]
    public void A_failure_that_escapes_from_the_game_fails_the_run()
    {
        using var game = TestGame.InEmptyLobby();
        // Due after one second, so the exception is thrown inside the two-second wait below, which
        // has to pass it on as a failure of the run.
        Timer.Start(owner: null, seconds: 1, () => throw new InvalidOperationException("loose bolt"));

        Assert.Contains("loose bolt", Assert.Throws<PlaytestFailure>(() => game.Wait(seconds: 2)).Message);
    }

    [Fact]
    public void A_scene_that_does_not_open_fails_the_run_though_the_game_falls_back_on_another() =>
        Assert.Throws<PlaytestFailure>(() => TestGame.InScene("Nowhere_01"));

    [Theory]
    [InlineData(Constants.Scenes.SPLASH)]
    [InlineData(Constants.Scenes.INITIALIZATION)]
    public void A_start_up_scene_is_refused_with_a_pointer_to_the_whole_game(string scene)
    {
        var refusal = Assert.Throws<PlaytestFailure>(() => TestGame.InScene(scene));

        Assert.Contains($"\"{scene}\" is a start-up scene", refusal.Message);
        Assert.Contains("`play`", refusal.Message);
    }
}
