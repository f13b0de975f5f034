namespace VORN.Helpers.Tutorial;

/// <summary>When a stage shows its hint: at once until the child has finished that mechanic once, and after that only when idle.</summary>
public static class TutorialRule
{
    /// <summary>Whether the child has ever finished the running mechanic.</summary>
    public static bool IsDone => VornPlayerPrefs.GetBool(CurrentKey, false);

    private static string CurrentKey => KeyOf(FirebaseAnalyticsNaming.GetMechName());

    /// <summary>The stored flag of a mechanic, given its "MH_" name.</summary>
    public static string KeyOf(string mechName) => mechName + "_tutorial_done";

    /// <summary>Call when the input opens.</summary>
    public static void Begin(Action createTutorial)
    {
        if (IsDone)
        {
            TutorialController.CreateDelayedTutorial(createTutorial);
        }
        else
        {
            createTutorial();
        }
    }

    /// <summary>Call when the child has acted: removes the hand and starts the idle time again.</summary>
    public static void Rearm(Action createTutorial, float seconds = TutorialController.IdleSeconds)
    {
        TutorialController.RemoveTutorial();
        TutorialController.CreateDelayedTutorial(createTutorial, seconds);
    }

    /// <summary>Call just before the stage finishes.</summary>
    public static void MarkDone()
    {
        if (!IsDone)
        {
            VornPlayerPrefs.SetBool(CurrentKey, true);
            VornPlayerPrefs.SaveImmediately();
        }
    }
}
