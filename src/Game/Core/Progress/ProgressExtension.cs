/*
 * Marks vehicles open or done through MashinesSave, and leaves the flushing to the caller.
 */
namespace VORN.Helpers;

/// <summary>Opens or completes many vehicles at once.</summary>
public static class ProgressExtension
{
    public static void SaveOpenDefaultLevels()
    {
        MashinesSave.SetMachineOpen(0, true);
        // The second vehicle in play order opens only after the first is done. Nothing is closed
        // here, so repeated calls are harmless.
        if (MashinesSave.IsMachineDone(0))
        {
            MashinesSave.SetMachineOpen(1, true);
        }
    }

    public static void SaveOpenAllLevels() => SetForAll(MashinesSave.SetMachineOpen);

    public static void SaveDoneAllLevels() => SetForAll(MashinesSave.SetMachineDone);

    private static void SetForAll(Action<int, bool> set)
    {
        foreach (var playIndex in new VehiclePlayIndex().Vehicles.Values)
        {
            set(playIndex, true);
        }
    }
}
