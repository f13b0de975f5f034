using VORN.Helpers.Casual;

namespace VORN.Helpers;

// Changing lanes: the vehicle floats across, weightless and touching nothing, until its probe finds the new floor.
public sealed partial class CarController
{
    private const int OverlapCapacity = 15;

    internal BoxCollider _carCheckLineCollider = null!;

    /// <summary>The least forward speed, and the vertical speed, of a lane change.</summary>
    internal Vector2 _switchLineVelocity;

    private LineDirection _moveLineDirection;
    private LineState _nextLine;
    private LayerMask _nextLineMask;
    private Vector2 _switchLineVelocityLocal;
    private readonly List<Collider> _overlapResultCollider2D = new(OverlapCapacity);
    private bool _isSwitchingLine;
    private LineState _currentLine;

    /// <summary>The lane and height last looked up.</summary>
    private (LineState Line, float Y)? _selectedLinePositionY;

    public bool IsSwitchingLine => _isSwitchingLine;

    public LineState CurrentLine => _currentLine;

    public void SetLine(LineState line)
    {
        Node.Position = GetLinePosition(line);
        JoinLine(line);
    }

    /// <summary>The vehicle's position, at the height of a lane.</summary>
    public Vector2 GetLinePosition(LineState line)
    {
        if (!_settings.LinePositionY.TryGetValue(line, out var y))
        {
            return Node.Position;
        }

        _selectedLinePositionY = (line, y);
        return Node.Position.WithY(y);
    }

    public void PressMoveUpButton() => BeginChangeLine(LineDirection.Up);

    public void PressMoveDownButton() => BeginChangeLine(LineDirection.Down);

    // The vehicle floats across by whole fixed steps, so that a change takes as long at any frame rate.
    protected override void FixedUpdate()
    {
        if (IsSwitchingLine)
        {
            ForceMoveVehicle(_switchLineVelocityLocal);
        }
    }

    /// <summary>Each frame of a lane change: onto the new lane, once it is reached.</summary>
    private void MoveToNextLine()
    {
        if (IsSwitchingLine && HasReachedNextLine())
        {
            EndLineChange();
        }
    }

    private void BeginChangeLine(LineDirection direction)
    {
        var isDown = direction == LineDirection.Down;
        var next = Extensions.GetNextEnumValue(CurrentLine, isDown);
        if (IsSwitchingLine || !InputActivity || next == CurrentLine)
        {
            return;
        }

        (_isSwitchingLine, _moveLineDirection, _nextLine) = (true, direction, next);
        _nextLineMask = new LayerMask(RunnerUtility.GetLineLayerName(next));
        _switchLineVelocityLocal = new Vector2(MathF.Max(Body.Velocity.X, _switchLineVelocity.X), _switchLineVelocity.Y * (isDown ? -1 : 1));
        DisableVehicleMass();
        _playerLayerSwitcher.DisableAllLayers();
        _playerLayerSwitcher.SetSortingLayer(LineState.Bottom);
    }

    private bool HasReachedNextLine()
    {
        if (_moveLineDirection == LineDirection.Down)
        {
            return !CanActivateGravityOnLine();
        }

        // Going up, the vehicle must clear the new lane's height as last looked up.
        GetLinePosition(_nextLine);
        return CanActivateGravityOnLine() && _selectedLinePositionY is { } target && Node.Position.Y > target.Y;
    }

    /// <summary>Whether the vehicle is clear of the next lane's floor and of everything on it.</summary>
    private bool CanActivateGravityOnLine() => !Physics.Overlap(_carCheckLineCollider, _nextLineMask, _overlapResultCollider2D);

    private void EndLineChange()
    {
        _isSwitchingLine = false;
        ForceMoveVehicle(_switchLineVelocityLocal.WithY(0));
        JoinLine(_nextLine);
        _settings.SetImpactDamageOnSwitchLine();
        EnableCarMass();
    }

    private void JoinLine(LineState line)
    {
        _currentLine = line;
        _playerLayerSwitcher.SetLineLayer(line);
        _playerLayerSwitcher.SetSortingLayer(line);
    }

    private void DisableVehicleMass()
    {
        ClearBouncing();
        Level(lockRotation: true);
        _settings.DisableMass();
        _vehicleWheelData.DisableMass();
    }

    private void ForceMoveVehicle(Vector2 velocity)
    {
        Body.Velocity = velocity;
        _vehicleWheelData.SetVelocity(velocity);
    }
}
