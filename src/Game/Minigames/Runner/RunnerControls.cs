namespace VORN.Helpers;

/// <summary>The on-screen controls that drive the vehicle.</summary>
public readonly record struct RunnerControls(ClickInputButton Up, ClickInputButton Down, ClickInputButton Right, ClickInputButton Action);
