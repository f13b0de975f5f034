namespace VORN.Helpers.Onboarding;

/// <summary>Asks for the child's age. The answer is reported, and neither stored nor used.</summary>
public sealed class Page02Age : AQuestionPage
{
    /// <summary>Each button with its label, in the order shown.</summary>
    internal List<KeyValuePair<ActiveButton, string>> buttons = [];

    public override IReadOnlyList<ActiveButton> Buttons => buttons.ConvertAll(entry => entry.Key);

    /// <summary>The event of an age, whose label keeps only its letters and digits: "3-4" is reported as 34.</summary>
    public static string EventFor(string label, string pageName = "ParentStage02") =>
        $"Conv_{pageName}_{string.Concat(label.Where(char.IsAsciiLetterOrDigit))}";

    public override void EnablePage()
    {
        foreach (var (index, entry) in buttons.Index())
        {
            entry.Key.SetButtonInfo(index, entry.Value);
        }

        base.EnablePage();
    }

    protected override void LogAnswer(ActiveButton button, ButtonEventArg tap)
    {
        FirebaseUtility.Log(EventFor(tap.ButtonName));
        FirebaseUtility.Log(EventFor(tap.ButtonName, ScreenName));
    }
}
