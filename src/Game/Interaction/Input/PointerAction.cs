namespace VORN.Helpers;

/// <summary>What a press has turned out to be so far.</summary>
public enum PointerAction
{
    None = 0,
    Drag = 1,
}
