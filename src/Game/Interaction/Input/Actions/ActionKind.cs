namespace VORN.Input;

/// <summary>How an action turns the controls bound to it into callbacks.</summary>
public enum ActionKind
{
    /// <summary>Performs whenever the bound value changes.</summary>
    Value = 0,

    /// <summary>A press, shaped by the action's interactions.</summary>
    Button = 1,

    /// <summary>Performs on every change of any bound control, with no interpretation.</summary>
    PassThrough = 2,
}
