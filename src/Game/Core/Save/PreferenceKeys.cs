namespace VORN.Helpers;

/// <summary>The saved keys that start-up shares with the screens that write them.</summary>
public static class PreferenceKeys
{
    public const string OnboardingDone = "OnboardingDone";
    public const string EnterMenuFirstTime = "EnterMenuFirstTime";
    public const string InAppTicks = "InAppTicks";
    public const string MasterSound = "MasterSound";
}
