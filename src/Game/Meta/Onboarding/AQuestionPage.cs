namespace VORN.Helpers.Onboarding;

/// <summary>A page that waits for one tap on one of its buttons, reports it, and leaves when the button has sprung back.</summary>
public abstract class AQuestionPage : AOnboardingPage
{
    public abstract IReadOnlyList<ActiveButton> Buttons { get; }

    public override void EnablePage()
    {
        base.EnablePage();
        foreach (var button in Buttons)
        {
            button.ButtonTapEvent += (_, tap) =>
            {
                SetControlsEnabled(false);
                LogAnswer(button, tap);
            };
            button.ButtonTapEndAnimationEvent += (_, _) => OnNextPageChanged();
        }

        FadeInObjects(() => SetControlsEnabled(true));
    }

    public override void OnNextPageChanged()
    {
        SetControlsEnabled(false);
        base.OnNextPageChanged();
        FadeOutObjects();
    }

    protected abstract void LogAnswer(ActiveButton button, ButtonEventArg tap);

    protected virtual void SetControlsEnabled(bool enabled)
    {
        foreach (var button in Buttons)
        {
            (enabled ? (Action)button.SetButtonEnable : button.SetButtonDisable)();
        }
    }
}
