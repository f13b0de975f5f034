namespace VORN.Helpers;

/// <summary>The saved keys that one part of the game writes and another reads.</summary>
public static class PreferenceKeys
{
    public const string OnboardingDone = "OnboardingDone";
    public const string EnterMenuFirstTime = "EnterMenuFirstTime";
    public const string InAppTicks = "InAppTicks";
    public const string InAppReviewDone = "InAppReviewDone";
    public const string MasterSound = "MasterSound";
}
