/*
 * Keeps vehicle progress in the key-value store, under keys made of a family name and the play
 * index. The vehicle and mini-game in play are held only in memory, in the ambient state.
 * Mini-game marks are filed under the current vehicle, so CurrentVehicleIndex must be set before
 * they are read or written. Saving or loading the current machine's index does not touch
 * CurrentVehicleIndex; the caller carries the value across.
 */
namespace VORN.Helpers;

/// <summary>Each vehicle's saved progress, by play index, and which vehicle and mini-game are being played. Callers flush.</summary>
public static class MashinesSave
{
    private const string CurrentMachineKey = "currentMashine";
    /// <summary>
    /// Lies below stage 0, so that "nothing sent yet" can be told from "stage 0 sent". It is also
    /// what a missing key reads as.
    /// </summary>
    private const int NothingSent = -1;
    private const int AvailableCarCount = 10;

    public static int CurrentVehicleIndex
    {
        get => Current.VehicleIndex;
        set => Current.VehicleIndex = value;
    }

    public static string? CurrentMinigameName
    {
        get => Current.MinigameName;
        set => Current.MinigameName = value;
    }

    /// <summary>
    /// Translates by the order of play, not by the enum's number: index 1 is WreckingBall, whose
    /// value is 7. An index outside the order gives Empty.
    /// </summary>
    public static VehicleType CurrentVehicleType => new VehiclePlayIndex().GetVehicleTypeFromPlayIndex(CurrentVehicleIndex);

    private static State Current => Ambient.State<State>();

    public static bool IsMachineDone(int index) => VornPlayerPrefs.GetBool(Key("mashine", index));

    public static void SetMachineDone(int index, bool value) => VornPlayerPrefs.SetBool(Key("mashine", index), value);

    public static bool IsMachineOpen(int index) => VornPlayerPrefs.GetBool(Key("mashineOpen", index));

    public static void SetMachineOpen(int index, bool value) => VornPlayerPrefs.SetBool(Key("mashineOpen", index), value);

    /// <summary>The win screen has been closed, and the lobby has not yet booked the play.</summary>
    public static bool IsMachineCurrentPlayDone(int index) => VornPlayerPrefs.GetBool(Key("mashineCurrentPlay", index));

    public static void SetMachineCurrentPlayDone(int index, bool value) => VornPlayerPrefs.SetBool(Key("mashineCurrentPlay", index), value);

    /// <summary>
    /// A negative stored number reads as stage 0, so callers can count on a stage of zero or more.
    /// </summary>
    public static int GetMachineStageProgress(int index) => Math.Max(0, VornPlayerPrefs.GetInt(Key("MashinesProgress", index)));

    public static void SetMachineStageProgress(int index, int stage) => VornPlayerPrefs.SetInt(Key("MashinesProgress", index), stage);

    public static int GetMachineStageProgressFirebaseSend(int index) =>
        VornPlayerPrefs.GetInt(Key("MashinesProgressFirebaseSend", index), NothingSent);

    public static void SetMachineStageProgressFirebaseSend(int index, int stage) =>
        VornPlayerPrefs.SetInt(Key("MashinesProgressFirebaseSend", index), stage);

    public static bool GetMachineCasualDone(int index) => VornPlayerPrefs.GetBool(Key("MashinesCasualMg", index));

    public static void SetMachineCasualMgDone(int index, bool value) => VornPlayerPrefs.SetBool(Key("MashinesCasualMg", index), value);

    public static bool IsMachineMinigameDone(string minigameName) => VornPlayerPrefs.GetBool(MinigameKey(minigameName));

    /// <summary>
    /// Writes for CurrentMinigameName, whereas the matching read takes a name. Both use the current
    /// vehicle, so the mini-game's name must be set before this call.
    /// </summary>
    public static void SetCurrentMachineMinigameStatus(bool value) => VornPlayerPrefs.SetBool(MinigameKey(CurrentMinigameName), value);

    public static bool IsMachineMinigameDoneShown(string minigameName) => VornPlayerPrefs.GetBool(ShownKey(minigameName));

    public static void SetCurrentMachineMinigameDoneShown(bool value) => VornPlayerPrefs.SetBool(ShownKey(CurrentMinigameName), value);

    /// <summary>
    /// Clears both marks for the current vehicle only; the same mini-game played with another
    /// vehicle has keys of its own.
    /// </summary>
    public static void ClearMachineMinigameStatus(string minigameName)
    {
        VornPlayerPrefs.SetBool(MinigameKey(minigameName), false);
        VornPlayerPrefs.SetBool(ShownKey(minigameName), false);
    }

    /// <summary>Resets one play of a vehicle. It stays open and done, and its mini-games keep their marks.</summary>
    public static void ClearMachineProgress(int machineIndex)
    {
        // The sent stage goes back to -1 rather than 0, so that stage 0 of the new play counts as
        // not yet sent.
        SetMachineStageProgressFirebaseSend(machineIndex, NothingSent);
        SetMachineStageProgress(machineIndex, 0);
        SetMachineCasualMgDone(machineIndex, false);
        SetMachineCurrentPlayDone(machineIndex, false);
    }

    public static void SaveCurrentMachine(int machineIndex) => VornPlayerPrefs.SetInt(CurrentMachineKey, machineIndex);

    public static int LoadCurrentVehicleIndexOrDefault()
    {
        var index = VornPlayerPrefs.GetInt(CurrentMachineKey);
        // The stored number may not fit the order of play. With 14 vehicles, 0 to 13 pass; -1 or
        // 14 is logged and replaced by 0, while the stored value stays as it is.
        if (index >= 0 && index < VehiclePlayIndex.Count)
        {
            return index;
        }

        Log.Warning($"The saved \"{CurrentMachineKey}\" is {index}, which is no vehicle; using the first.");
        return 0;
    }

    /// <summary>
    /// Built on first use and then kept, so callers share one list and a change by one is seen by
    /// the others. The range runs over type numbers, not play indexes: "Level_01" to "Level_10",
    /// Tractor to Stone.
    /// </summary>
    public static List<string> GetAvailableCars() => Current.AvailableCars ??=
        [.. Enumerable.Range(1, AvailableCarCount).Select(type => GameplayStatic.GetVehicleLevelPrefabName((VehicleType)type))];

    /// <summary>
    /// Saved progress is found by this exact text, such as "mashineOpen_3". Changing a family name
    /// or the order of play would detach or reassign what players have stored.
    /// </summary>
    private static string Key(string family, int index) => FormattableString.Invariant($"{family}_{index}");

    /// <summary>
    /// With vehicle 3 and the mini-game "Pipe_01" this gives "MashinesMinigame_3_Pipe_01", and
    /// ShownKey adds "_shown" to it.
    /// </summary>
    private static string MinigameKey(string? minigameName) => $"{Key("MashinesMinigame", CurrentVehicleIndex)}_{minigameName}";

    private static string ShownKey(string? minigameName) => $"{MinigameKey(minigameName)}_shown";

    private sealed class State
    {
        public int VehicleIndex;
        public string? MinigameName;
        public List<string>? AvailableCars;
    }
}
