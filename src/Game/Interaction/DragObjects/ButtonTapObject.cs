/*
 * Handles a press on a defect marker and the changes of picture that go with it. An accepted press
 * raises PreTapButton, plays the voice line for the mini-game's name and bounces the node;
 * TapedButton follows only when both the bounce and the line are over. Presses count only while
 * the inherited active flag is set, and it starts unset. The lens, done and particle methods are
 * called from outside and do not touch that flag.
 */
namespace VORN.Helpers;

/// <summary>The marker of a defect on the vehicle. Pressed, it has Brumo name the repair and then asks for that mini-game.</summary>
public class ButtonTapObject : ADragObject, IPointerDownHandler
{
    /// <summary>
    /// The steps run in turn and take 0.4 seconds together; the last one brings the scale back to
    /// 1.
    /// </summary>
    private static readonly (float Scale, float Seconds)[] Bounce = [(0.9f, 0.1f), (1.1f, 0.2f), (1, 0.1f)];

    internal string _minigameName = "";

    /// <summary>Numbers that a scene may give the button for its mini-game.</summary>
    internal int[] _minigameArguments = [];
    internal SpriteRenderer _doneImage = null!;
    internal SpriteRenderer _lenseImage = null!;
    internal List<ParticleSystem> _defectParticle = [];
    internal ParticleSystem? _defectDoneParticle;
    internal List<SpineSlotData> _spineSlotList = [];
    internal List<SpriteRenderer> _hideSpriteRenderers = [];
    internal List<SpriteRenderer> _showSpriteRenderers = [];

    private MinigameButtonVoices? _minigameButtonVoices;
    private PlayCustomSound? _voiceSound;

    /// <summary>A press was accepted.</summary>
    public event Action? PreTapButton;

    /// <summary>Asks for the named mini-game to be opened.</summary>
    public event Action<string>? TapedButton;

    /// <summary>Asks for the named mini-game to be marked done without playing it.</summary>
    public event Action<string>? TapedButtonDebug;

    public string MinigameName => _minigameName;

    public IReadOnlyList<SpineSlotData> SpineSlotList => _spineSlotList;

    public void OnPointerDown(PointerEventData pointer)
    {
        if (IsActiveObject())
        {
            Press();
        }
    }

    public void InvokeTapButton() => TapedButton?.Invoke(_minigameName);

    public void InvokeDebugDoneMinigame() => TapedButtonDebug?.Invoke(_minigameName);

    public Tween ShowLense(float time)
    {
        // This call also resets the colour to opaque white, so the transparent start of the fade
        // has to be set after it.
        ShowLenseInstant();
        _lenseImage.Color = Color.White with { A = 0 };
        return _lenseImage.TweenColor(Color.White, time);
    }

    public void ShowLenseInstant()
    {
        _lenseImage.Node.SetActive(true);
        _lenseImage.Color = Color.White;
    }

    public Tween ShowDoneImage(float time)
    {
        // The swap of pictures happens at once; only the done image fades in over the given time.
        _hideSpriteRenderers.SetEnabled(false);
        _showSpriteRenderers.SetEnabled(true);
        return _doneImage.TweenColor(Color.White, time);
    }

    public void ShowDoneInstantly() => ShowDoneImage(0).Complete();

    public void HideDefectParticle() => _defectParticle.Select(particle => particle.Node).SetActive(false);

    public void PlayparticleDefectDone() => _defectDoneParticle?.Show();

    private void Press()
    {
        PreTapButton?.Invoke();
        _minigameButtonVoices ??= new MinigameButtonVoices();
        _voiceSound = AudioUtility.Play(_minigameButtonVoices.GetVoiceName(_minigameName), MixerGroup.Voices);

        var bounce = new Sequence(this);
        foreach ((float scale, float seconds) in Bounce)
        {
            bounce.Append(Node.TweenScale(scale, seconds));
        }

        // The duration is read before the interval is appended, so it covers the bounce alone. A
        // line of 1.5 seconds leaves 1.1 to wait; with no sound the result is -0.4, which is
        // raised to 0.
        float restOfLine = (_voiceSound?.GetAudioClipLenght() ?? 0) - bounce.Duration;
        bounce.AppendInterval(MathF.Max(restOfLine, 0)).OnComplete(InvokeTapButton);
    }
}
