namespace Brumo.Engine;

/// <summary>The moments of a frame at which timers can fire.</summary>
internal enum FramePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}
