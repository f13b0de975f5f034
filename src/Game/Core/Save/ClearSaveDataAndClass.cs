/*
 * On start, clears the preferences slot, the game slot, both or neither, as two flags say that are
 * off by default.
 */
using VORN.Helpers.Save;

namespace VORN.Helpers;

/// <summary>A developer's aid: clears the chosen save slots when its scene starts.</summary>
public sealed class ClearSaveDataAndClass : Component
{
    internal bool _cleanPreferencesSave = false;
    internal bool _cleanGameSave = false;

    /// <summary>
    /// Does nothing when there is no instance to hand out.
    /// </summary>
    public static void CleanPreferanceSave() => SaveGamePreferences.Instance?.ClearSaveFile();

    public static void CleanGameSave() => SaveGameManager.Instance?.ClearSaveFile();

    protected override void Start()
    {
        if (_cleanPreferencesSave)
        {
            CleanPreferanceSave();
        }

        if (_cleanGameSave)
        {
            CleanGameSave();
        }
    }
}
