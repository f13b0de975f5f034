namespace Brumo.Engine;

/// <summary>A key going down or coming up.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown);
