namespace Brumo.Play.Tests;

/// <summary>What a parent does with the popups.</summary>
internal static class PopupMoves
{
    public static Settings OpenSettings(this TestGame game)
    {
        game.Tap(game.Find<LobbySettings>()._settingsButton);
        game.Wait(seconds: 1);
        return game.Find<Settings>();
    }

    /// <summary>Waits for the parental gate, reads its sum and taps an answer.</summary>
    public static void AnswerGate(this TestGame game, bool rightly)
    {
        game.Wait(seconds: 1);
        var gate = game.Find<ParentControlPopup>();
        var factors = gate._taskText.Text.Split('x', ' ');
        var product = $"{int.Parse(factors[0]) * int.Parse(factors[1])}";
        game.Tap(gate._answersGameObjects.First(answer => answer.Value.Text == product == rightly).Key);
        game.Wait(seconds: 1);
    }

    /// <summary>From now on, notes the links that the game opens.</summary>
    public static List<Link> WatchLinks(this TestGame game) => ((LinkLog)game.Run.Engine.Services.Add<ILinks>(new LinkLog())).Opened;

    private sealed class LinkLog : ILinks
    {
        public List<Link> Opened { get; } = [];

        public List<string> Addresses { get; } = [];

        public void Open(Link link) => Opened.Add(link);

        public void OpenAddress(string address) => Addresses.Add(address);
    }
}
