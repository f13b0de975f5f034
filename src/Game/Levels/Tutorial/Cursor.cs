namespace VORN.Helpers.Tutorial;

/// <summary>The gesture that the hint hand shows.</summary>
public enum Cursor
{
    Click = 0,
    Drag = 1,
    Rotate = 2,
}
