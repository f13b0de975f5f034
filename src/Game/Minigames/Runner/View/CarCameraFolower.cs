namespace VORN.Helpers;

/// <summary>Keeps the camera level and a little ahead of the vehicle.</summary>
public sealed class CarCameraFolower : Component
{
    internal Camera _camera = null!;

    /// <summary>How far the camera is ahead of the vehicle, and its fixed height.</summary>
    internal Vector2 _offset;

    private bool _hasPlayer;
    private Node? _playerCar;

    public Camera Camera => _camera;

    /// <summary>With none, the camera stays where it is.</summary>
    public Node? PlayerCar
    {
        get => _playerCar;
        set => (_playerCar, _hasPlayer) = (value, value is not null);
    }

    public float GetOffsetX() => _offset.X;

    public float GetPositionY() => _offset.Y;

    public Vector2 PositionFor(Node vehicle) => new(vehicle.Position.X + GetOffsetX(), GetPositionY());

    protected override void LateUpdate()
    {
        if (_hasPlayer)
        {
            _camera.Node.Position = PositionFor(_playerCar!);
        }
    }
}
