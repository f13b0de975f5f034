namespace VORN.Helpers.Save;

/// <summary>A singleton whose public fields are stored as one JSON text, under the full name of its type.</summary>
public abstract class SaveSlot<T> : Singleton<T>
    where T : SaveSlot<T>, new()
{
    /// <summary>Raised after a load, with whether a stored slot was found.</summary>
    public event Action<bool>? OnGameLoaded;

    public event Action? OnGameSaved;

    public bool SaveExist { get; private set; }

    private static string Key => typeof(T).FullName!;

    public void SaveGameToSlot()
    {
        SaveExist = true;
        SaveGameConstuctor.SaveComponent(this, "");
        OnGameSaved?.Invoke();
    }

    public void LoadGameFromSlot()
    {
        SaveGameConstuctor.LoadAndOverwriteComponent(Key, out var found, this);
        AfterLoad();
        if (OnGameLoaded is not null)
        {
            SaveExist = found;
            OnGameLoaded(found);
        }
    }

    public virtual void ClearSaveFile()
    {
        VornPlayerPrefs.DeleteString(Key);
        LoadGameFromSlot();
    }

    protected virtual void AfterLoad()
    {
    }

    protected override void Start() => Node.KeepAcrossScenes();
}
