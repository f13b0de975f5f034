namespace VORN.Helpers;

/// <summary>What the save remembers about stickers.</summary>
public static class StickerCollection
{
    private const string LastPageKey = "StickerPage_VehileType";

    /// <summary>Whether the current vehicle's play has had its sticker. It holds from the placement until the win screen closes.</summary>
    public static bool IsPlayRewarded
    {
        get => VornPlayerPrefs.GetBool(RewardedKey);
        set => VornPlayerPrefs.SetBool(RewardedKey, value);
    }

    /// <summary>The page that was open last; the tractor's at first.</summary>
    public static VehicleType LastPage
    {
        get => (VehicleType)VornPlayerPrefs.GetInt(LastPageKey) is var page && page != VehicleType.Empty && Enum.IsDefined(page)
            ? page
            : VehicleType.Tractor;
        set => VornPlayerPrefs.SetInt(LastPageKey, (int)value);
    }

    // Keyed by the vehicle, not by the analytics level name, which is the lobby's when a play is resumed from there.
    private static string RewardedKey => $"Level_{MashinesSave.CurrentVehicleIndex + 1}_Sticker_Get";

    // Every sticker placed on the win screen counts as its play's, a video's too; one placed elsewhere is booked under the
    // level name in force, which no win screen reads.
    private static string GivenKey => SceneManager.ActiveName == Constants.Scenes.WIN_STAGE
        ? RewardedKey
        : $"{FirebaseAnalyticsNaming.GetLevelName()}_Sticker_Get";

    public static bool IsOwned(VehicleType vehicle, int id) => VornPlayerPrefs.GetBool(OwnedKey(vehicle, id));

    /// <summary>Gives the child a sticker for good, counts it, marks it given, and saves.</summary>
    public static void Add(VehicleType vehicle, int id)
    {
        VornPlayerPrefs.SetBool(OwnedKey(vehicle, id), true);
        var level = FirebaseAnalyticsNaming.GetLevelName();
        var counterKey = $"Conv_{level}_Sticker_N";
        var count = VornPlayerPrefs.GetInt(counterKey) + 1;
        FirebaseUtility.Log($"Conv_{level}_Sticker_{count}");
        VornPlayerPrefs.SetInt(counterKey, count);
        VornPlayerPrefs.SetBool(GivenKey, true);
        VornPlayerPrefs.SaveImmediately();
    }

    private static string OwnedKey(VehicleType vehicle, int id) => $"sticker_book_{vehicle}_{id}";
}
