namespace VORN.Helpers.Tutorial;

/// <summary>How the hint hand plays its path.</summary>
/// <param name="Cursor">The kind of gesture.</param>
/// <param name="MoveTime">Seconds for the whole path.</param>
/// <param name="Loop">Whether it repeats until it is removed.</param>
/// <param name="RestartDelay">Seconds of rest after each pass.</param>
/// <param name="HandRotation">The hand's tilt in degrees.</param>
public readonly record struct Gesture(Cursor Cursor, float MoveTime, bool Loop, float RestartDelay, float HandRotation);
