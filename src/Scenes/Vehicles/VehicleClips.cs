namespace Brumo.Scenes;

/// <summary>The animations that every vehicle's rig has.</summary>
public static class VehicleClips
{
    public const string Idle = "idle";
    public const string Moving = "moving";
    public const string Win = "win";
    public const string BrokenIdle = "idle_broken";
    public const string BrokenMoving = "moveing_broken";

    /// <summary>Moves only the working tool, so it plays over the others on a higher track; raises <see cref="HitEvent"/>.</summary>
    public const string Work = "work";

    public const string HitEvent = "hit";

    internal static bool IsDriving(AnimationClip clip) => clip.Name is Moving or BrokenMoving;
}
