using VORN.Helpers.WackAMole;

namespace Brumo.Play.Tests;

public sealed class WackAMoleTests
{
    [Fact]
    public void The_bot_whacks_moles_until_the_time_is_up_and_the_game_goes_back_to_the_lobby()
    {
        using var game = TestGame.InScene("WackAMole", arrange: () => EmptyScene.StandInFor(Constants.Scenes.MAIN_LOBBY));
        var moles = game.Find<MolesController>();
        var finishes = 0;
        moles.OnCountDownFinish += () => finishes++;

        game.PlayToEnd();
        game.WaitUntil(() => game.SceneName == Constants.Scenes.MAIN_LOBBY);

        Assert.Equal(1, finishes);
        Assert.InRange(moles.score, 10, int.MaxValue);
        Assert.Empty(game.Errors);
    }
}
