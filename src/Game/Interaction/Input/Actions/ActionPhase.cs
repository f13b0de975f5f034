namespace VORN.Input;

/// <summary>Where an action stands.</summary>
public enum ActionPhase
{
    Disabled = 0,
    Waiting = 1,
    Started = 2,
    Performed = 3,
    Canceled = 4,
}
