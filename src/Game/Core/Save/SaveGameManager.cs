namespace VORN.Helpers.Save;

/// <summary>The slot of the session counters.</summary>
public sealed class SaveGameManager : SaveSlot<SaveGameManager>
{
    public int TotalSessions = 1;
    public bool SessionDone;

    /// <summary>Nothing: the counters have no older form to clear.</summary>
    public void ClearOldData()
    {
    }
}
