namespace Brumo.Engine;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start values.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,

    /// <summary>Goes on from the end value by the same amount again. A sequence restarts instead.</summary>
    Incremental,
}
