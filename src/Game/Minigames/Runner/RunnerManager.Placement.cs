/*
 * Fills new stretches of road with ramps, speed patches and breakable things. BuildRoad draws the
 * first due indexes and then subscribes OnSpawnedNewLine to the road. Each boost kind keeps its
 * own due index, which moves on when its stretch is met, while breakable things are rolled for by
 * chance. Both ways look for a free place, ask staffSpawner for the object and put it on a lane.
 * staffSpawner must therefore be loaded before the road starts to spawn stretches.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

// What is put on each new stretch of road.
public abstract partial class RunnerManager
{
    private const int PlacementAttempts = 5;
    private const float PlacementDrawingSeconds = 10;
    private const float TrashDropHeight = 0.25f;

    /// <summary>
    /// Counts rolls for a stretch, not things: one successful roll can put a thing on every lane.
    /// </summary>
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

    /// <summary>
    /// Holds the index of the stretch that gets the next ramp, not a gap; the two below do the same
    /// for their kinds.
    /// </summary>
    private int tramplineEveryNLineRand;
    private int speedUpEveryNLineRand;
    private int slowDownEveryNLineRand;

    public static LineState GetRandomLine() => Rand.Pick(RunnerUtility.Lanes);

    public void SpawnTrampoline(RoadLine road) =>
        PlaceBoosts(road, staffSpawner.GetNextTramplineSize(true), staffSpawner.GetSpawnedTrampoline, _tramplineMax);

    public void SpawnSpeedUp(RoadLine road) =>
        PlaceBoosts(road, staffSpawner.GetNextSpeedUpSize(true), staffSpawner.GetSpawnedSpeedUp, _speedUpMax);

    public void SpawnSlowDown(RoadLine road) =>
        PlaceBoosts(road, staffSpawner.GetNextSlowDownSize(true), staffSpawner.GetSpawnedSlowDown, _slowDownMax);

    /// <summary>Puts a breakable thing on every lane that is free at one place along the stretch.</summary>
    public void SpawnTrashObstacle(RoadLine road)
    {
        var fraction = RoadFraction(road);
        var size = staffSpawner.GetNextTrashObjectSize(fraction, true);
        var x = RandomX(road);
        foreach (var lane in RunnerUtility.Lanes)
        {
            // This is the centre of the thing. With a lane at height 2 and a thing 1 high, it is 2
            // + 0.5 + 0.25 = 2.75, which leaves the lower edge 0.25 above the lane.
            var place = new Vector2(x, road.HeightOf(lane) + (size.Y / 2) + TrashDropHeight);
            // The mask holds this lane's layer alone, so a thing on another lane does not block
            // this one.
            if (!RunnerUtility.IsPlaceFreeOfObjects(place, size, new LayerMask(RunnerUtility.GetLineLayerName(lane))))
            {
                continue;
            }

            if (staffSpawner.GetSpawnedTrashItem(_obstacleRoot, place, fraction) is not { } item)
            {
                // Without an item the remaining lanes are given up too, unlike a taken place,
                // which skips one lane.
                return;
            }

            PutOnLane(item, lane);
            if (Car is null)
            {
                // The vehicle may not be loaded yet. SpawnPlayerCar sets Car, invokes this list
                // once and clears it, so a waiting thing still gets its vehicle.
                _carControllerCreated += item.SetCarController;
            }
            else
            {
                item.SetCarController(Car.Node);
            }
        }
    }

    /// <summary>How far along the road a stretch counts as being, from 0 to 1; it decides which breakable things appear.</summary>
    private protected abstract float RoadFraction(RoadLine road);

    private protected abstract Node BoostParent(RoadLine road);

    private protected virtual void OnSpawnedNewLine(RoadLine road, bool canSpawnObjects)
    {
        if (!canSpawnObjects)
        {
            return;
        }

        PlaceIfDue(road, ref tramplineEveryNLineRand, _tramplineEveryNLine, SpawnTrampoline);
        PlaceIfDue(road, ref speedUpEveryNLineRand, _speedUpEveryNLine, SpawnSpeedUp);
        PlaceIfDue(road, ref slowDownEveryNLineRand, _slowDownEveryNLine, SpawnSlowDown);
        for (var roll = 0; roll < _trashCountOnLineElement; roll++)
        {
            // A setting of 30 succeeds on about 30 rolls in 100, and 100 always succeeds.
            if (_trashProcentOnLineElement >= Rand.Range(0f, 100f))
            {
                SpawnTrashObstacle(road);
            }
        }
    }

    /// <summary>
    /// The upper bound of Range is exclusive, hence the + 1: a gap of (3, 5) gives 3, 4 or 5.
    /// </summary>
    private static int DrawGap((int Min, int Max) gap) => Rand.Range(gap.Min, gap.Max + 1);

    private static float RandomX(RoadLine road) => road.Node.Position.X + Rand.Range(0, road.SizeX);

    private static void PutOnLane(RoadObject item, LineState lane)
    {
        item.SetLineLayer(lane);
        item.SetSortingLayer(lane);
    }

    /// <summary>
    /// The match is exact, so a stretch that was passed over is not made up for later. Due at 4
    /// with a gap of 3 drawn, a kind comes next on 7. The index moves on even if nothing could be
    /// placed.
    /// </summary>
    private static void PlaceIfDue(RoadLine road, ref int due, (int Min, int Max) gap, Action<RoadLine> place)
    {
        if (road.RoadLineIndex == due)
        {
            place(road);
            due += DrawGap(gap);
        }
    }

    private void DrawFirstDueIndexes()
    {
        tramplineEveryNLineRand = DrawGap(_tramplineEveryNLine);
        speedUpEveryNLineRand = DrawGap(_speedUpEveryNLine);
        slowDownEveryNLineRand = DrawGap(_slowDownEveryNLine);
    }

    /// <summary>
    /// A success uses up an attempt as well. With a most of 2, one taken place and then two free
    /// ones end the loop after three attempts.
    /// </summary>
    private void PlaceBoosts(RoadLine road, Vector2 size, Func<Node, Vector2, RoadObject?> spawn, int most)
    {
        var placed = 0;
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            var lane = GetRandomLine();
            var corner = new Vector2(RandomX(road), road.HeightOf(lane));
            // The check wants the centre, while the spawner below is given the corner.
            if (!RunnerUtility.IsPlaceFreeOfObjects(corner + (size / 2), size, _spawnMask))
            {
                continue;
            }

            if (spawn(BoostParent(road), corner) is not { } boost)
            {
                return;
            }

            RunnerUtility.DrawBox(new Vector3(corner, 0), Quaternion.Identity, new Vector3(size, 0), RunnerUtility.SearchedColour, PlacementDrawingSeconds);

            PutOnLane(boost, lane);
            if (++placed == most)
            {
                return;
            }
        }
    }
}
