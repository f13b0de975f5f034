/*
 * Counts presses and times them to tell two gestures apart. Pointer events change the counters and
 * decide on release, while Update advances the times and drops a gesture after too long a pause.
 * Every gesture that is recognised or dropped ends in Clear.
 */
namespace VORN.Helpers;

/// <summary>An invisible area on which a long press shows a test interstitial and three quick taps toggle the banner.</summary>
public sealed class PlayTestAds : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string TemplateKey = "TestAds";

    private const float LongestPause = 0.5f;

    internal Node _parentRoot = null!;
    internal float _pressTime = 1;
    internal int _tapCount = 3;

    private bool _pressed;
    private int _curTapCounter;
    private float _curPressTime;
    private float _curNoPressTime;

    public void OnPointerDown(PointerEventData eventData)
    {
        _pressed = true;
        _curNoPressTime = 0;
        _curTapCounter++;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        // Only a first press can be the long one, so here the time is purely that of the hold.
        if (_curTapCounter == 1 && _curPressTime > _pressTime)
        {
            AdsManager.Instance?.TestInter();
            Clear();
        }
        else if (_curTapCounter == _tapCount)
        {
            AdsManager.Instance?.TestBanner();
            Clear();
        }
    }

    public void Clear() => (_pressed, _curTapCounter, _curPressTime, _curNoPressTime) = (false, 0, 0, 0);

    protected override void Start() => _parentRoot.KeepAcrossScenes();

    protected override void Update()
    {
        if (_curTapCounter == 0)
        {
            return;
        }

        // Also runs during pauses between taps, which does no harm as the total is read only for a
        // single press.
        _curPressTime += Time.Delta;
        // The pause grows only while nothing is pressed, so a long hold never times out.
        if (!_pressed && (_curNoPressTime += Time.Delta) > LongestPause)
        {
            Clear();
        }
    }
}
