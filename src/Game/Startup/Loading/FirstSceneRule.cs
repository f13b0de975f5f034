namespace VORN.Helpers.Loading;

/// <summary>Chooses the scene that a run begins in, from the save as it was at start-up and the remote settings as they are now.</summary>
public sealed record FirstSceneRule(bool IsOnboardingDone, bool IsMachineDone, bool IsMachineCurrentPlayDone, bool IsLobbyEnteredFirstTime)
{
    public string SceneName => this switch
    {
        { IsLobbyEnteredFirstTime: false } => Constants.Scenes.MAIN_LOBBY,
        { IsOnboardingDone: false } when RemoteConfig.AppSettings.onboardingSettings.IsActive => Constants.Scenes.ONBOARDING,
        { IsMachineDone: false, IsMachineCurrentPlayDone: false } when RemoteConfig.AppSettings.appABTestSettings.isActive =>
            Constants.Scenes.LEVEL,
        _ => Constants.Scenes.MAIN_LOBBY,
    };

    public static FirstSceneRule FromSave() => new(
        VornPlayerPrefs.GetBool(PreferenceKeys.OnboardingDone),
        MashinesSave.IsMachineDone(0),
        MashinesSave.IsMachineCurrentPlayDone(0),
        VornPlayerPrefs.GetBool(PreferenceKeys.EnterMenuFirstTime, true));
}
