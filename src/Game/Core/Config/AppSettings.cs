namespace VORN.Helpers;

/// <summary>The features that can be switched remotely. Field names are the JSON keys.</summary>
public sealed class AppSettings
{
    public AppUpdateSettings appUpdateSettings = new();
    public AppABTestSettings appABTestSettings = new();
    public InAppReviewSettings inAppReviewSettings = new();
    public IdfaDebugSettings idfaDebugSettings = new();
    public MechanicsSettings mechanicsSettings = new();
    public OnboardingSettings onboardingSettings = new();
    public GameplaySettings gameplaySettings = new();
    public ExcludedAndroidApiSettings excludedAndroidApiSettings = new();
}

/// <summary>The update prompt, and the versions it applies to.</summary>
public sealed class AppUpdateSettings
{
    public List<KeyValuePair<string, bool>> versions = [];
    public bool isActive = true;
}

/// <summary>Whether a new player goes straight to the first vehicle, and in which variant.</summary>
public sealed class AppABTestSettings
{
    public bool isActive = true;
    public bool FTUE_A = true;
    public bool FTUE_B;
    public bool FTUE_C;
}

/// <summary>Where and when the game asks for a rating.</summary>
public sealed class InAppReviewSettings
{
    public bool IsActiveMenuButton = true;
    public bool IsActiveAfterFTUE = true;
    public bool IsActiveGeneral = true;

    /// <summary>The play index of the vehicle that must be open before the general prompt.</summary>
    public int GeneralVehicleIndex = 1;

    /// <summary>Seconds from the very first start to the general prompt.</summary>
    public int time = 600;
}

/// <summary>The versions in which the developer console can be unlocked.</summary>
public sealed class IdfaDebugSettings
{
    public List<IdfaData> idfa = [new("none", "none", false)];
}

/// <summary>One entry of <see cref="IdfaDebugSettings"/>; <see cref="Idfa"/> holds the game's version.</summary>
public struct IdfaData(string device, string idfa, bool isActive)
{
    public string Device = device;
    public string Idfa = idfa;
    public bool IsActive = isActive;
}

/// <summary>Switches of the repair stages.</summary>
public sealed class MechanicsSettings
{
    public bool isActiveProgressBar = true;
}

/// <summary>The pages shown on the first run.</summary>
public sealed class OnboardingSettings
{
    public bool IsActive = true;

    public List<OnboardingPageData> PageData =
        [new(0, 0, 0, true), new(1, 0, 1, true), new(2, 0, 2, true), new(3, 0, 3, true), new(4, 0, 4, false), new(5, 0, 5, false)];
}

/// <summary>One page of the onboarding, its variant and its place in the order.</summary>
public struct OnboardingPageData(int id, int type, int order, bool isActive)
{
    public int Id = id;
    public int Type = type;
    public int Order = order;
    public bool IsActive = isActive;
}

/// <summary>How the lobby offers the vehicles.</summary>
public sealed class GameplaySettings
{
    /// <summary>Vehicles open one after another by play, rather than all at once.</summary>
    public bool hasVehicleProgress = true;

    public bool hasComingSoonVehicles;
}

/// <summary>The systems on which the ad service is not started.</summary>
public sealed class ExcludedAndroidApiSettings
{
    public ExcludedAndroidApi[] excludedApis = [new("API-27", 0, 500)];
}

/// <summary>A fragment of an operating system's description, with a range of memory in megabytes.</summary>
public sealed class ExcludedAndroidApi(string androidApi, int fromRam, int toRam)
{
    public string AndroidApi = androidApi;
    public int FromRam = fromRam;
    public int ToRam = toRam;

    public ExcludedAndroidApi()
        : this("", 0, 0)
    {
    }
}
