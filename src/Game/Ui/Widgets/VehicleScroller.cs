namespace VORN.Helpers;

/// <summary>Moves a rectangle at a steady speed.</summary>
public sealed class VehicleScroller : Component
{
    internal Node _transform = null!;
    internal Vector2 delta = Vector2.Zero;

    protected override void Update() => _transform.AnchoredPosition += delta * Time.Delta;
}
