/*
 * Turns a few independent flags, set from outside, into one factor for driving speed and one for
 * animation speed. Both go through Scaler, so they always agree on which flag wins.
 */
namespace VORN.Helpers;

/// <summary>What acts on the vehicle's speed just now, and how fast that makes it.</summary>
public sealed class VehicleSpeedData
{
    private const float HurriedScaler = 2;
    private const float SlowedAnimScaler = 0.3f;

    private readonly float _speedUpScaler = 3.5f;
    private readonly float _slowDownScaler = 0.3f;

    public float SpeedUp
    {
        get => _speedUpScaler;
        init => _speedUpScaler = value;
    }

    public float SlowDown
    {
        get => _slowDownScaler;
        init => _slowDownScaler = value;
    }

    /// <summary>The forward button drives.</summary>
    public bool IsMove { get; set; }

    public bool IsSlowed { get; set; }

    public bool IsSpeedUp { get; set; }

    public bool IsOnTrampline { get; set; }

    public bool IsMoving() => IsOnTrampline || IsSpeedUp || IsMove;

    public float GetSpeedScaler() => Scaler(SlowDown, SpeedUp);

    public float GetAnimSpeedScaler() => Scaler(SlowedAnimScaler, HurriedScaler);

    /// <summary>
    /// The first matching arm wins. On the trampoline slowing has no effect; standing still gives 0
    /// even when slowed; and slowed beats boosted, so with both set the default driving factor is
    /// 0.3, not 3.5.
    /// </summary>
    private float Scaler(float slowed, float boosted) => this switch
    {
        { IsOnTrampline: true } => IsSpeedUp ? HurriedScaler : 1,
        { IsMove: false, IsSpeedUp: false } => 0,
        { IsSlowed: true } => slowed,
        { IsSpeedUp: true } => boosted,
        _ => 1,
    };
}
