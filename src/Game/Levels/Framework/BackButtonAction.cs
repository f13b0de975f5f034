/*
 * Holding the button runs a charge sequence, and a charge that completes leaves the scene, while
 * letting go earlier plays the background and the ring back. Start connects the press and release
 * handlers, which share _pressed and _chargeSequence so that one charge runs at a time. A full
 * charge ends in Exit, which logs the event, raises ExitPressed and then requests the next scene
 * through AdSlot.
 */
namespace VORN.Helpers;

/// <summary>Makes the home button a hold button, so that a small child does not leave by accident.</summary>
public class BackButtonAction : Component
{
    private const float LeastStartFill = 0.4f;
    private const float MostStartFill = 0.6f;
    private const float PressedScale = 1.3f;
    private const float PressSeconds = 0.05f;
    private const float ReleaseSeconds = 0.1f;

    internal ExitEventType _exitEventType;
    internal ClickInputButton _clickInputButton = null!;
    internal float _chargeBttnTime = 1;
    internal Ease _bttnEase = Ease.OutCubic;

    private Image[] images = [];
    /// <summary>
    /// Stays true through the charge and the release animation, and after a completed charge, so
    /// that no further press can start a second sequence or a second exit.
    /// </summary>
    private bool _pressed;
    private Sequence? _chargeSequence;

    /// <summary>The button was held long enough; the scene has not changed yet.</summary>
    public event Action? ExitPressed;

    /// <summary>Which analytics name the exit event carries.</summary>
    public enum ExitEventType
    {
        All = 0,
        Level = 1,
        Minigame = 2,
        Mechanic = 3,
    }

    public bool IsActiveButton { get; set; } = true;

    public void BeginPressButtonBack()
    {
        // Until Start has run the list is empty and a press does nothing. The pattern needs
        // exactly two images, the background first and the ring second.
        if (!IsActiveButton || _pressed || images is not [Image background, Image ring])
        {
            return;
        }

        _pressed = true;
        ring.FillAmount = Rand.Range(LeastStartFill, MostStartFill);
        _chargeSequence = new Sequence(this)
            .Append(background.Node.TweenScale(PressedScale, PressSeconds))
            .Append(Fill(ring, 1, _chargeBttnTime))
            .SetEase(_bttnEase)
            .OnComplete(Exit);
    }

    public void EndPressButtonBack()
    {
        // After a full charge the sequence no longer runs, so lifting the finger then does not
        // take the exit back.
        if (_chargeSequence.IsRunning() && images is [Image background, Image ring])
        {
            _chargeSequence.Kill();
            new Sequence(this)
                .Append(background.Node.TweenScale(1, ReleaseSeconds))
                .Join(Fill(ring, 0, ReleaseSeconds))
                .OnComplete(() => _pressed = false);
        }
    }

    public void FirebaseExitEvent()
    {
        string name = _exitEventType switch
        {
            ExitEventType.Level => FirebaseAnalyticsNaming.GetLevelName(),
            ExitEventType.Minigame => FirebaseAnalyticsNaming.GetMgName(),
            ExitEventType.Mechanic => FirebaseAnalyticsNaming.GetMechName(),
            _ => FirebaseAnalyticsNaming.GetAllNames(),
        };
        FirebaseUtility.Log(name + "_Exit_Clicked");
    }

    protected override void Start()
    {
        images = _clickInputButton.GetButtonImages();
        _clickInputButton.ActionDown += BeginPressButtonBack;
        _clickInputButton.ActionUp += EndPressButtonBack;
    }

    private static Tween Fill(Image ring, float amount, float seconds) =>
        Tween.To(ring, () => ring.FillAmount, value => ring.FillAmount = value, amount, seconds);

    private void Exit()
    {
        FirebaseExitEvent();
        ExitPressed?.Invoke();
        // These three scenes lead to the lobby; a scene with any other name leads back to the
        // level.
        var target = SceneManager.ActiveName is Constants.Scenes.LEVEL or Constants.Scenes.CASUAL or Constants.Scenes.INFINITY_CASUAL
            ? SceneLoadType.MainLobby
            : SceneLoadType.Level;
        AdSlot.OfferThen(() => GameProvider.Request(target));
    }
}
