/*
 * Hides the listed game UI when enabled and starts an endless loop that triggers two animators in
 * turn, until OnDisable stops it. The game buttons go through Open, which leaves the logging and
 * the link to MenuPromo and then closes the panel.
 */
namespace VORN.Helpers;

/// <summary>A closing panel with buttons to our other games, two of which draw the eye in turn.</summary>
public sealed class LastScreenCrossPromo : Component
{
    public const string HighlightTrigger = "Highlighted";

    private const float ShortestPause = 5;
    private const float LongestPause = 8;
    private const float SecondHighlightDelay = 0.5f;

    internal Animator _animatorGame1 = null!;
    internal Animator _animatorGame2 = null!;

    /// <summary>Hidden when the panel is enabled, and not shown again.</summary>
    internal List<Node> _gameUI = [];

    private Routine? _highlights;

    public void OpenSketchpad() => Open("Vorn_sessionend_crosspromo_opensketchpad", Link.ColoringGame);

    public void OpenGrocerio() => Open("Vorn_sessionend_crosspromo_grocerio", Link.ShoppingGame);

    public void OpenCareerTiles() => Open("Vorn_sessionend_crosspromo_opencareertiles", Link.ProfessionsGame);

    public void CloseScreen() => Node.SetActive(false);

    protected override void OnEnable()
    {
        _gameUI.ForEach(node => node.SetActive(false));
        // Kept so that OnDisable can stop it; the loop has no end of its own.
        _highlights = Run(Highlight());
    }

    protected override void OnDisable() => _highlights?.Stop();

    private void Open(string eventName, Link game)
    {
        MenuPromo.Open(eventName, game);
        CloseScreen();
    }

    private async Routine Highlight()
    {
        // A round waits 5 to 8 seconds, triggers the first game, and triggers the second 0.5
        // seconds later. The first game's triggers therefore come 5.5 to 8.5 seconds apart.
        while (true)
        {
            await Delay(Rand.Range(ShortestPause, LongestPause));
            _animatorGame1.SetTrigger(HighlightTrigger);
            await Delay(SecondHighlightDelay);
            _animatorGame2.SetTrigger(HighlightTrigger);
        }
    }
}
