/*
 * AWelcomePage gives both first pages their single answer button, its log event and its idle
 * animation. Page00Welcome adds a skeleton that plays an intro and then loops, while
 * Page00WelcomeAndroid adds two links that open only from the parental gate's right-answer
 * callback. Both run the base EnablePage before their own additions.
 */
namespace VORN.Helpers.Onboarding;

/// <summary>A first page, with one pulsing button.</summary>
public abstract class AWelcomePage : AQuestionPage
{
    internal ActiveButton _button = null!;

    public override IReadOnlyList<ActiveButton> Buttons => [_button];

    protected override void LogAnswer(ActiveButton button, ButtonEventArg tap) => FirebaseUtility.Log($"{ScreenName}_Button");

    protected override void SetControlsEnabled(bool enabled)
    {
        if (enabled)
        {
            _button.SetIdle();
        }

        base.SetControlsEnabled(enabled);
    }
}

/// <summary>The welcome on which Brumo says hello.</summary>
public sealed class Page00Welcome : AWelcomePage
{
    public const string AnimationStart = "start";
    public const string AnimationLoop = "loop";

    internal Skeleton _skeletonGraphicBrumo = null!;

    public override void EnablePage()
    {
        base.EnablePage();
        // The intro plays once on track 0 and the loop is queued behind it on the same track, so
        // the order of these two calls matters.
        _skeletonGraphicBrumo.SetAnimation(0, AnimationStart, loop: false);
        _skeletonGraphicBrumo.AddAnimation(0, AnimationLoop, loop: true);
    }
}

/// <summary>The welcome with links to the privacy policy and the terms, both behind the parental gate.</summary>
public sealed class Page00WelcomeAndroid : AWelcomePage
{
    internal ClickInputButton _termsAndCondBttnLink = null!;
    internal ClickInputButton _privacyBttnLink = null!;
    internal string _parentControlPopupReference = ParentControlPopup.Key;

    public override void EnablePage()
    {
        base.EnablePage();
        _privacyBttnLink.ActionDown += () => OpenBehindGate("_Policy_Click", Link.PrivacyPolicy);
        _termsAndCondBttnLink.ActionDown += () => OpenBehindGate("_Terms_Click", Link.Terms);
    }

    protected override void SetControlsEnabled(bool enabled)
    {
        base.SetControlsEnabled(enabled);
        // The links follow the same flag as the answer button, so they cannot be tapped while the
        // page's controls are off.
        _privacyBttnLink.interactable = _termsAndCondBttnLink.interactable = enabled;
    }

    /// <summary>
    /// Logging sits inside the right-answer action, so the event counts passed gates rather than
    /// taps on the link.
    /// </summary>
    private void OpenBehindGate(string eventSuffix, Link link) => ParentControlPopup.Open(_parentControlPopupReference, () =>
    {
        FirebaseUtility.Log(ScreenName + eventSuffix);
        Ambient.Service<ILinks>().Open(link);
    }).Forget();
}
