using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>What is put on each new stretch of road, by the rules that both runners follow.</summary>
internal static class RoadPlacement
{
    private const int PlacementAttempts = 5;
    private const float PlacementDrawingSeconds = 10;
    private const float TrashDropHeight = 0.25f;

    public static LineState GetRandomLine() => Rand.Pick(RunnerUtility.Lanes);

    /// <summary>A number of stretches from the least to the greatest, both included.</summary>
    public static int DrawGap((int Min, int Max) gap) => Rand.Range(gap.Min, gap.Max + 1);

    /// <summary>Places a kind on the stretch that it is due on, and makes it due again further on. A due stretch must be met exactly.</summary>
    public static void PlaceIfDue(RoadLine road, ref int due, (int Min, int Max) gap, Action<RoadLine> place)
    {
        if (road.RoadLineIndex == due)
        {
            place(road);
            due += DrawGap(gap);
        }
    }

    /// <summary>Rolls for breakable things: each roll succeeds with the chance in percent.</summary>
    public static void RollTrash(RoadLine road, int rolls, float percent, Action<RoadLine> place)
    {
        for (var roll = 0; roll < rolls; roll++)
        {
            if (percent >= Rand.Range(0f, 100f))
            {
                place(road);
            }
        }
    }

    /// <summary>Up to the most of a kind, each on a random lane at a free place; a taken place costs an attempt.</summary>
    public static void PlaceBoosts(RoadLine road, Node parent, Vector2 size, Func<Node, Vector2, RoadObject?> spawn, int most, LayerMask spawnMask)
    {
        var placed = 0;
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            var lane = GetRandomLine();
            var corner = new Vector2(RandomX(road), road.HeightOf(lane));
            if (!RunnerUtility.IsPlaceFreeOfObjects(corner + (size / 2), size, spawnMask))
            {
                continue;
            }

            if (spawn(parent, corner) is not { } boost)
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

    /// <summary>Puts a breakable thing on every lane that is free at one place along the stretch.</summary>
    /// <param name="waitingForCar">Where a thing waits for the vehicle when there is none yet.</param>
    public static void PlaceTrash(RoadLine road, StaffSpawner spawner, float fraction, Node parent, CarController? car, ref Action<Node>? waitingForCar)
    {
        var size = spawner.GetNextTrashObjectSize(fraction, true);
        var x = RandomX(road);
        foreach (var lane in RunnerUtility.Lanes)
        {
            var place = new Vector2(x, road.HeightOf(lane) + (size.Y / 2) + TrashDropHeight);
            if (!RunnerUtility.IsPlaceFreeOfObjects(place, size, new LayerMask(RunnerUtility.GetLineLayerName(lane))))
            {
                continue;
            }

            if (spawner.GetSpawnedTrashItem(parent, place, fraction) is not { } item)
            {
                return;
            }

            PutOnLane(item, lane);
            if (car is null)
            {
                waitingForCar += item.SetCarController;
            }
            else
            {
                item.SetCarController(car.Node);
            }
        }
    }

    private static float RandomX(RoadLine road) => road.Node.Position.X + Rand.Range(0, road.SizeX);

    private static void PutOnLane(RoadObject item, LineState lane)
    {
        item.SetLineLayer(lane);
        item.SetSortingLayer(lane);
    }
}
