namespace VORN.Helpers.Save;

/// <summary>The slot of the user's settings. Loading always leaves a stored slot behind.</summary>
public sealed class SaveGamePreferences : SaveSlot<SaveGamePreferences>
{
    public GamePreferences GamePreferences = new();

    public override void ClearSaveFile()
    {
        GamePreferences = new GamePreferences();
        base.ClearSaveFile();
    }

    protected override void AfterLoad() => SaveGameToSlot();

    // Not passed on: a destroyed slot is simply made again when it is next asked for.
    protected override void OnDestroy()
    {
    }
}
