using VORN.Helpers.Casual;

namespace VORN.Helpers;

// The road, and what is put on each new stretch of it.
public partial class CasualMgManager
{
    internal int _trashCountOnLineElement = 1;
    internal float _trashProcentOnLineElement = 30;

    /// <summary>Layers that block the placing of ramps and patches.</summary>
    internal LayerMask _spawnMask = LayerMask.None;

    // The least and the greatest number of stretches from one of a kind to the next. No stretch before the fourth carries anything,
    // so a minimum below 3 can make a kind never appear.
    internal (int Min, int Max) _tramplineEveryNLine;
    internal (int Min, int Max) _speedUpEveryNLine;
    internal (int Min, int Max) _slowDownEveryNLine;
    internal int _tramplineMax = 1;
    internal int _speedUpMax = 1;
    internal int _slowDownMax = 1;

    private StaffSpawner staffSpawner = null!;
    private int tramplineEveryNLineRand;
    private int speedUpEveryNLineRand;
    private int slowDownEveryNLineRand;

    public static LineState GetRandomLine() => RoadPlacement.GetRandomLine();

    public void SpawnTrampoline(RoadLine road) =>
        RoadPlacement.PlaceBoosts(road, road.Node, staffSpawner.GetNextTramplineSize(true), staffSpawner.GetSpawnedTrampoline, _tramplineMax, _spawnMask);

    public void SpawnSpeedUp(RoadLine road) =>
        RoadPlacement.PlaceBoosts(road, road.Node, staffSpawner.GetNextSpeedUpSize(true), staffSpawner.GetSpawnedSpeedUp, _speedUpMax, _spawnMask);

    public void SpawnSlowDown(RoadLine road) =>
        RoadPlacement.PlaceBoosts(road, road.Node, staffSpawner.GetNextSlowDownSize(true), staffSpawner.GetSpawnedSlowDown, _slowDownMax, _spawnMask);

    /// <summary>Breakable things are chosen by how far along the road the stretch is.</summary>
    public void SpawnTrashObstacle(RoadLine road) =>
        RoadPlacement.PlaceTrash(road, staffSpawner, (float)road.RoadLineIndex / Road.FinishCount, _obstacleRoot, Car, ref _carControllerCreated);

    private void BuildRoad()
    {
        tramplineEveryNLineRand = RoadPlacement.DrawGap(_tramplineEveryNLine);
        speedUpEveryNLineRand = RoadPlacement.DrawGap(_speedUpEveryNLine);
        slowDownEveryNLineRand = RoadPlacement.DrawGap(_slowDownEveryNLine);
        _rescaleWorldScript.ScaleScreenToDeviceRatio();
        Road.LinesReady += OnLineReady;
        Road.SpawnedNewLine += OnSpawnedNewLine;
        Road.InitRoadLines(_roadRoot);
    }

    private void OnLineReady()
    {
        Road.LinesReady -= OnLineReady;
        isLineReady = true;
    }

    /// <summary>Stretches near the start and the finish carry nothing.</summary>
    private void OnSpawnedNewLine(RoadLine road, bool canSpawnObjects)
    {
        if (!canSpawnObjects)
        {
            return;
        }

        RoadPlacement.PlaceIfDue(road, ref tramplineEveryNLineRand, _tramplineEveryNLine, SpawnTrampoline);
        RoadPlacement.PlaceIfDue(road, ref speedUpEveryNLineRand, _speedUpEveryNLine, SpawnSpeedUp);
        RoadPlacement.PlaceIfDue(road, ref slowDownEveryNLineRand, _slowDownEveryNLine, SpawnSlowDown);
        RoadPlacement.RollTrash(road, _trashCountOnLineElement, _trashProcentOnLineElement, SpawnTrashObstacle);
    }
}
