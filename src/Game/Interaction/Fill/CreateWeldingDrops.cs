namespace VORN.Helpers;

/// <summary>What a scene needs to lay the pieces of a weld seam along a line.</summary>
public sealed class CreateWeldingDrops : Component
{
    /// <summary>World units from one piece to the next.</summary>
    internal float _dropsDistance = 0.4f;

    /// <summary>The rotation that turns a drop's top towards <paramref name="target"/>.</summary>
    public static float AngleTo(Vector2 pos, Vector2 target) => (target - pos).Angle() - 90;
}
