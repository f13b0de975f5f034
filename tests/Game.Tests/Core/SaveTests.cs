/*
 * Pins down how progress and preferences are stored: the exact key names, the defaults used for
 * missing or out-of-range values, and what happens to damaged data. Values pass from MashinesSave
 * or the preferences slot through VornPlayerPrefs, which adds a type suffix to number and flag
 * keys, into a store that SaveImmediately writes out as JSON. The last tests cover save files on
 * disk and the lifetime of the singletons.
 */
using VORN.Helpers.Save;

namespace Brumo.Game.Tests;

public sealed class SaveTests : ServicesTest
{
    /// <summary>
    /// The slot keeps its whole JSON under this one key, without a type suffix, which lets the
    /// tests plant and inspect it directly.
    /// </summary>
    private const string PreferencesSlot = "VORN.Helpers.Save.SaveGamePreferences";

    [Fact]
    public void Progress_is_stored_under_the_keys_that_existing_saves_use()
    {
        (MashinesSave.CurrentVehicleIndex, MashinesSave.CurrentMinigameName) = (3, "Wire_01");
        MashinesSave.SetMachineDone(3, true);
        MashinesSave.SetMachineOpen(3, true);
        MashinesSave.SetMachineStageProgress(3, 4);
        MashinesSave.SetCurrentMachineMinigameStatus(true);
        MashinesSave.SetCurrentMachineMinigameDoneShown(true);
        MashinesSave.SaveCurrentMachine(3);
        // Clearing comes after a progress of 4 was set, so the stored 0 is its work. The done and
        // open flags and the minigame's own flags must outlive it.
        MashinesSave.ClearMachineProgress(3);
        VornPlayerPrefs.SaveImmediately();

        // The whole store is compared, so a renamed key and an extra one both fail. Players' saves
        // are found by these spellings, odd ones included.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["mashine_3_Bool"] = 1,
                ["mashineOpen_3_Bool"] = 1,
                ["mashineCurrentPlay_3_Bool"] = 0,
                ["MashinesProgress_3_Int"] = 0,
                ["MashinesProgressFirebaseSend_3_Int"] = -1,
                ["MashinesCasualMg_3_Bool"] = 0,
                ["MashinesMinigame_3_Wire_01_Bool"] = 1,
                ["MashinesMinigame_3_Wire_01_shown_Bool"] = 1,
                ["currentMashine_Int"] = 3,
            },
            Json.Read<Dictionary<string, int>>(Folder.Read(LocalServices.StoreFileName)));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(5, false)]
    public void Only_minus_one_makes_a_flag_take_its_default(int stored, bool expected)
    {
        // Written past VornPlayerPrefs, with the suffix that GetBool adds to "flag" itself. A
        // stored 5 is neither 0 nor 1 and reads as false, not as the default of true.
        KeyValueStore.Main.SetInt("flag_Bool", stored);

        Assert.Equal(expected, VornPlayerPrefs.GetBool("flag", true));
    }

    [Fact]
    public void An_empty_key_is_refused()
    {
        VornPlayerPrefs.SetInt("", 1);

        // Looking for the bare suffix shows that the refused write left nothing behind. The write
        // and the two reads log one error each, three in all.
        Assert.Equal((false, 9, ""), (VornPlayerPrefs.HasKey("_Int"), VornPlayerPrefs.GetInt(null, 9), VornPlayerPrefs.GetString("", "x")));
        Assert.Equal(Enumerable.Repeat("[VORN Save] Key is empty or null", 3), Test.Errors);
    }

    /// <summary>
    /// 13 is the highest index that exists; one above it and one below zero both fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(13, 13)]
    [InlineData(14, 0)]
    [InlineData(-1, 0)]
    public void A_saved_vehicle_that_does_not_exist_reads_as_the_first(int saved, int expected)
    {
        MashinesSave.SaveCurrentMachine(saved);

        Assert.Equal(expected, MashinesSave.LoadCurrentVehicleIndexOrDefault());
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(-3, 0)]
    public void A_negative_stage_progress_reads_as_the_first_stage(int saved, int expected)
    {
        // The setter is given the negative value as it is; the assertion is on what the getter
        // returns.
        MashinesSave.SetMachineStageProgress(2, saved);

        Assert.Equal(expected, MashinesSave.GetMachineStageProgress(2));
    }

    [Fact]
    public void The_preferences_slot_merges_what_is_stored_and_clears_back_to_its_defaults()
    {
        var slot = SaveGamePreferences.Instance!;
        List<bool> found = [];
        slot.OnGameLoaded += found.Add;
        // Only the rating is stored, so the music setting below must come from the defaults.
        VornPlayerPrefs.SetString(PreferencesSlot, """{"GamePreferences": {"_gameRated": true}}""");

        slot.LoadGameFromSlot();
        Assert.True(slot.GamePreferences is { GameRated: true, MusicEnabled: true });

        slot.ClearSaveFile();
        // Clearing raises the loaded event as well, this time with false because no save was
        // found.
        Assert.Equal([true, false], found);
        Assert.Equal(
            """{"GamePreferences":{"_masterSoundEnabled":true,"_musicEnabled":true,"_voiceEnabled":true,"_vfxEnabled":true,"""
            + "\"_language\":0,\"_gameRated\":false,\"_ageModuleSelected\":false,\"_age\":null}}",
            VornPlayerPrefs.GetString(PreferencesSlot));
    }

    [Fact]
    public void A_damaged_preferences_slot_is_not_found_and_is_stored_again_as_it_was()
    {
        var slot = SaveGamePreferences.Instance!;
        List<bool> found = [];
        slot.OnGameLoaded += found.Add;
        // The JSON breaks off in the middle of a value, so it cannot be parsed.
        VornPlayerPrefs.SetString(PreferencesSlot, """{"GamePreferences": {"_gameRated": tru""");

        slot.LoadGameFromSlot();

        Assert.Equal([false], found);
        Assert.False(slot.SaveExist);
        // Loading has already replaced the broken text with a complete set of defaults, so the
        // next load finds valid JSON.
        Assert.Contains("\"_gameRated\":false", VornPlayerPrefs.GetString(PreferencesSlot), StringComparison.Ordinal);
        Assert.Contains(Warnings, line => line.Contains("is damaged", StringComparison.Ordinal));
    }

    // The store is written as JSON, which has no such numbers: one of them would keep every later save from being written.
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_number_that_is_not_finite_is_not_stored_and_the_rest_is_still_saved(float value)
    {
        // A good value goes in first, to show that the refused one leaves it in place instead of
        // erasing it.
        VornPlayerPrefs.SetFloat("volume", 0.5f);
        VornPlayerPrefs.SetFloat("volume", value);
        VornPlayerPrefs.SetInt("stage", 2);
        VornPlayerPrefs.SaveImmediately();

        Assert.Equal(0.5f, VornPlayerPrefs.GetFloat("volume", 1));
        // The file is read back from disk, which proves that the save itself went through and not
        // just the value in memory.
        Assert.Equal(2, Json.Read<Dictionary<string, float>>(Folder.Read(LocalServices.StoreFileName))!["stage_Int"]);
    }

    [Fact]
    public void Save_files_stay_inside_their_folder()
    {
        var loaded = new ObjectData();
        SaveGameConstuctor.Save(this, new ObjectData(1, 2, 3), "slot");
        SaveGameConstuctor.Load(this, ref loaded, "slot");

        Assert.Equal(3, loaded.Count);
        // Both kinds of slash are tried, since a backslash also separates folders on some systems.
        Assert.Throws<ArgumentException>(() => SaveGameConstuctor.SaveOnDisk("../escape", "{}"));
        Assert.Throws<ArgumentException>(() => SaveGameConstuctor.ReadFromDisk(@"..\escape"));
    }

    [Fact]
    public void A_destroyed_singleton_is_gone_for_good_unless_it_opts_out()
    {
        var (manager, preferences) = (SaveGameManager.Instance!, SaveGamePreferences.Instance!);
        Assert.Same(manager, SaveGameManager.Instance);

        manager.Node.Destroy();
        preferences.Node.Destroy();
        Test.Step();

        Assert.Null(SaveGameManager.Instance);
        // The preferences can be had again after their node is destroyed, while the manager stays
        // null from then on.
        Assert.True(SaveGamePreferences.Instance.IsAlive());
    }
}
