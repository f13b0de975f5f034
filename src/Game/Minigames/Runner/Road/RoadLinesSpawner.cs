namespace VORN.Helpers;

/// <summary>Keeps a short window of road around the vehicle: adds stretches in front, up to the finish, and drops them behind.</summary>
public sealed class RoadLinesSpawner : Component
{
    public const int Endless = -1;

    private const int RoadsBeforeStart = 2;
    private const int FirstAnnouncedIndex = 3;
    private const float CheckInterval = 0.1f;

    internal RoadLine _roadPrefab = null!;
    internal RoadLine _finishRoadPrefab = null!;
    internal int _roadsInFrontPlayerCount = 5;

    /// <summary>The number of stretches from the first to the finish inclusive.</summary>
    internal int _finishCount = 45;

    private readonly int _roadsAfterPlayerCount = 4;
    private Node _roadRoot = null!;
    private int _roadLinesCount = -1;
    private List<RoadLine> _roads = [];
    private RoadLine? _newRoad;
    private Node? _playerCar;
    private int _spriteCount;

    public event Action? LinesReady;

    /// <summary>Raised for each new stretch from the fourth on, with whether things may be placed on it.</summary>
    public event Action<RoadLine, bool>? SpawnedNewLine;

    /// <summary>The live stretches, oldest first.</summary>
    public List<RoadLine> Roads
    {
        get => _roads;
        set => _roads = value;
    }

    public RoadLine LastRoadElement => _newRoad!;

    public Node? PlayerCar
    {
        get => _playerCar;
        set => _playerCar = value;
    }

    public int FinishCount => _finishCount;

    private int WindowSize => _roadsInFrontPlayerCount + _roadsAfterPlayerCount;

    private Vector2 NextPosition => LastRoadElement.Node.Position + new Vector2(WidthOf(LastRoadElement), 0);

    public void InitRoadLines(Node roadRoot)
    {
        (_roadRoot, Roads, _roadLinesCount) = (roadRoot, [], 0);
        AddOrdinaryLine(new Vector2(-RoadsBeforeStart * WidthOf(_roadPrefab), 0), number: 0);
        while (Roads.Count < WindowSize)
        {
            SpawnGameplayLine();
        }

        Roads[0].SetEnableRightWall(true);
        LastRoadElement.SetEnableLeftWall(true);
        LinesReady?.Invoke();
    }

    public void StartLinesCheck() => Run(CheckPlayerPosition());

    public async Routine CheckPlayerPosition()
    {
        while (true)
        {
            if (Roads.Count >= _roadsAfterPlayerCount)
            {
                Grow(PlayerCar!.Position.X);
                Shrink(PlayerCar.Position.X);
            }

            await Delay(CheckInterval);
        }
    }

    public void TrySpawnLine()
    {
        if (_finishCount == _roadLinesCount + 1)
        {
            SpawnFinish();
        }
        else if (_finishCount != _roadLinesCount)
        {
            SpawnGameplayLine();
        }
    }

    public void SpawnGameplayLine()
    {
        var road = AddOrdinaryLine(NextPosition, ++_spriteCount);
        if (road.RoadLineIndex >= FirstAnnouncedIndex)
        {
            SpawnedNewLine?.Invoke(road, _finishCount - _roadLinesCount > 1);
        }
    }

    public void SpawnFinish()
    {
        var finish = AddLine(_finishRoadPrefab, NextPosition);
        SpawnedNewLine?.Invoke(finish, false);
    }

    /// <summary>Places a finish for the camera to show before the race. It is no part of the road, and the caller destroys it.</summary>
    public RoadLine SpawnIntroFinish() => _finishRoadPrefab.PlaceCopy(_roadRoot, NextPosition);

    public float GetFinishXPosition() => _roadPrefab.SizeX * (_finishCount - 1 - RoadsBeforeStart);

    public void SetFinishLenght(int number) => _finishCount = number;

    /// <summary>The third stretch ahead of the vehicle, cleared; or the newest as it is, if there are fewer.</summary>
    public RoadLine GetBossSpawnRoad()
    {
        var road = Roads.Where(each => each.Node.Position.X >= PlayerCar!.Position.X).ElementAtOrDefault(2);
        road?.ClearSpawnObjects();
        return road ?? LastRoadElement;
    }

    protected override void Start()
    {
        if (FirstPlay.IsRunning && SessionTempData.FtueVersion == FirstPlay.VariantB)
        {
            _finishCount /= 2;
        }
    }

    private void Grow(float playerX)
    {
        if (Roads.Count < WindowSize || playerX > Roads[_roadsAfterPlayerCount].Node.Position.X)
        {
            var front = LastRoadElement;
            TrySpawnLine();
            front.SetEnableLeftWall(front == LastRoadElement);
            LastRoadElement.SetEnableLeftWall(true);
        }
    }

    private void Shrink(float playerX)
    {
        var oldest = Roads[0];
        if (playerX - oldest.Node.Position.X > WidthOf(oldest) * _roadsAfterPlayerCount)
        {
            oldest.Node.Destroy();
            Roads.RemoveAt(0);
            Roads[0].SetEnableRightWall(true);
        }
    }

    /// <param name="number">The number in the stretch's name.</param>
    private RoadLine AddOrdinaryLine(Vector2 position, int number)
    {
        var road = AddLine(_roadPrefab, position);
        road.Node.Name = $"RoadLine_{number}";
        road.SetFarSprite();
        return road;
    }

    private RoadLine AddLine(RoadLine prefab, Vector2 position)
    {
        var road = prefab.PlaceCopy(_roadRoot, position);
        road.RoadLineIndex = _roadLinesCount++;
        Roads.Add(road);
        _newRoad = road;
        return road;
    }

    private float WidthOf(RoadLine road) => road.SizeX * _roadRoot.LocalScale.X;
}
