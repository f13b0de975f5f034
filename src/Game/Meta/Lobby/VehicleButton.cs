/*
 * Holds together a tile's vehicle, its lock and its press reporting, and connects them in
 * Initialize, which must run before the tile can be pressed.
 */
namespace VORN.Helpers;

/// <summary>One tile of the lobby's carousel.</summary>
public sealed class VehicleButton : Component
{
    private readonly SelectMashine _selectMashine = null!;
    private readonly LockVehicleComponent _lockComponent = null!;
    private readonly VehicleAsButton _vehicleAsButton = null!;
    /// <summary>
    /// Filled when Rect is first read, then reused.
    /// </summary>
    private Node? _rect;

    /// <summary>The tile's rectangle, whose width the carousel measures.</summary>
    public Node Rect => _rect ??= Node;

    public required SelectMashine SelectMashine
    {
        get => _selectMashine;
        init => _selectMashine = value;
    }

    public required LockVehicleComponent LockComponent
    {
        get => _lockComponent;
        init => _lockComponent = value;
    }

    public required VehicleAsButton VehicleAsButton
    {
        get => _vehicleAsButton;
        init => _vehicleAsButton = value;
    }

    /// <summary>
    /// Without this call, press listeners would receive a null vehicle, since VehicleAsButton has
    /// no other source for it.
    /// </summary>
    public void Initialize()
    {
        _vehicleAsButton.SetSelectMashineRef(_selectMashine);
        _lockComponent.Initialize();
    }
}
