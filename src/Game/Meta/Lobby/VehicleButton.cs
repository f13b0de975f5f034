namespace VORN.Helpers;

/// <summary>One tile of the lobby's carousel.</summary>
public sealed class VehicleButton : Component
{
    public Node Rect => Node;

    public required SelectMashine SelectMashine { get; init; }

    public required LockVehicleComponent LockComponent { get; init; }

    public required VehicleAsButton VehicleAsButton { get; init; }

    public void Initialize()
    {
        VehicleAsButton.SetSelectMashineRef(SelectMashine);
        LockComponent.Initialize();
    }
}
