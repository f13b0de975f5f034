namespace VORN.Helpers.Onboarding;

/// <summary>Asks whether a boy or a girl is playing. The answer is reported, and neither stored nor used.</summary>
public sealed class Page01Gender : AQuestionPage
{
    internal ActiveButton _male01Button = null!;
    internal ActiveButton _female02Button = null!;

    public override IReadOnlyList<ActiveButton> Buttons => [_male01Button, _female02Button];

    protected override void LogAnswer(ActiveButton button, ButtonEventArg tap) =>
        FirebaseUtility.Log(ScreenName + (button == _male01Button ? "_XY" : "_XX"));
}
