namespace VORN.Helpers.Casual;

/// <summary>The three lanes, from the top of the screen.</summary>
public enum LineState
{
    Top,
    Middle,
    Bottom,
}

public enum LineDirection
{
    Up,
    Down,
}

/// <summary>Which kind of physics layer an object takes.</summary>
public enum ObjectType
{
    Player,
    Line,
    Destruction,
}

/// <summary>The physics layers of each lane's floor and boosts.</summary>
public enum RunnerLineLayer
{
    TopLine,
    MiddleLine,
    BottomLine,
}

/// <summary>The physics layers of each lane's breakable things.</summary>
public enum DestructionLineLayer
{
    TopLineDestruction,
    MiddleLineDestruction,
    BottomLineDestruction,
}
