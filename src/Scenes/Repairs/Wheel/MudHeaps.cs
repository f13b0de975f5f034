namespace Brumo.Scenes;

/// <summary>The mud that a wheel is stuck in: the pictures "heap.N", from the front, with junk at the markers "heap.N.THING".</summary>
internal static class MudHeaps
{
    private const int Heaps = 3;
    private const int OrdersPerHeap = 3;
    private const float DryingSeconds = 0.5f;

    // In art pixels.
    private const float Step = 190;
    private const float SunkDepth = 820;

    private static ArtSheet Sheet => Art.Load("repairs/wheel/mud");

    /// <summary>Adds the mud, and returns the stage that clears it, still without its tools.</summary>
    public static TrashDirtController Create(Node wheel)
    {
        var stage = new TrashDirtController();
        var window = Sheet["window"];
        var aboveGround = wheel.AddChild("AboveGround", window.Pivot / wheel.PixelsPerUnit).Add(new SpriteMask { Sprite = window });
        for (var number = 1; number <= Heaps; number++)
        {
            stage._hillTrashObjects.Add(AddHeap(stage, wheel, number, aboveGround));
        }

        foreach (var (picture, order) in new[] { ("puddle", WheelOrder.Puddle), ("lip", WheelOrder.PuddleLip) })
        {
            var puddle = wheel.AddSprite(Sheet[picture], order);
            stage.StageChanged += () => puddle.TweenAlpha(0, DryingSeconds);
        }

        return stage;
    }

    // A heap can settle once for each in front of it, and is then still above the ground.
    private static HillTrashObject AddHeap(TrashDirtController stage, Node wheel, int number, SpriteMask aboveGround)
    {
        var name = $"heap.{number}";
        var order = WheelOrder.Mud + ((Heaps - number) * OrdersPerHeap);
        var heap = wheel.AddChild(name);
        heap.AddSprite(Sheet[name], order).Mask = aboveGround;
        var depths = Enumerable.Range(1, number).Select(index => (number - index) * Step).Prepend(SunkDepth);
        var pieces = Sheet.Markers(name + ".").Select(marker => stage.AddJunk(heap, marker, order + 1));
        return new HillTrashObject(heap, [.. depths.Select(depth => -depth / heap.PixelsPerUnit)], number, [.. pieces]);
    }
}
