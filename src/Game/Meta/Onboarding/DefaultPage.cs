namespace VORN.Helpers.Onboarding;

/// <summary>A page that only shows its content. Its template wires up the way on.</summary>
public sealed class DefaultPage : AOnboardingPage
{
    public event Action? Shown;

    public override void EnablePage()
    {
        base.EnablePage();
        Shown?.Invoke();
    }
}
