namespace VORN.Helpers;

/// <summary>Why a carried part did not land.</summary>
public enum DropFailure
{
    /// <summary>The finger lifted over no catcher of the part's tag.</summary>
    Missed,

    /// <summary>The touch was cancelled.</summary>
    Canceled,

    /// <summary>The target is missing, is no catcher or is full.</summary>
    Refused,
}
