namespace Brumo.Play.Tests;

/// <summary>The whole machine stands on the screen in the level, clear of the side edges and of what stands beside it, from 4:3 to 21:9.</summary>
public sealed class VehicleFitTests
{
    /// <summary>In canvas units: 20 pixels of a screen 1024 wide, about what a machine crammed against the edge leaves.</summary>
    private const float LeastMargin = 50;

    private const int Disassemble = 1;

    /// <summary>Each vehicle at 4:3 and at 21:9, given by the screen's width at a height of 1080.</summary>
    public static TheoryData<VehicleType, int> VehiclesAndScreens()
    {
        var data = new TheoryData<VehicleType, int>();
        foreach (var type in new VehiclePlayIndex().Vehicles.Keys)
        {
            data.Add(type, 1440);
            data.Add(type, 2520);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(VehiclesAndScreens))]
    public void The_machine_that_is_taken_apart_keeps_clear_of_the_edges_and_of_the_bin_truck(VehicleType type, int width)
    {
        using var game = Start(type, width, Disassemble);
        var stage = game.PlayUntil<DisassembleLevelController>();
        Assert.True(game.WaitUntil(() => stage.GetActiveDragObjects().Count > 0));

        var machine = MachineOnScreen(game);
        var truck = game.Find<BinWagon>().Node.GetAllInChildren<SpriteRenderer>().Select(sprite => CanvasRect.Of(sprite.Bounds)).Aggregate((a, b) => a.Union(b));

        AssertClearOfTheEdges(machine);
        AssertClearOfTheEdges(truck);
        Assert.True(machine.XMax < truck.XMin, $"The {type} reaches {machine.XMax:0}, over the truck at {truck.XMin:0}");
    }

    [Theory]
    [MemberData(nameof(VehiclesAndScreens))]
    public void The_machine_that_is_painted_keeps_clear_of_the_edges_and_of_the_panel(VehicleType type, int width)
    {
        using var game = Start(type, width, LevelVehicleManager.CustomizationStage);
        var panel = game.Find<CustomizationPanel>();
        game.Wait(seconds: 2);

        var machine = MachineOnScreen(game);

        AssertClearOfTheEdges(machine);
        Assert.True(machine.XMax < CanvasRect.Of(panel._root.WorldRect).XMin, $"The {type} reaches {machine.XMax:0}, over the panel");
    }

    private static TestGame Start(VehicleType type, int width, int stage) =>
        TestGame.Start(new RunOptions { Scene = "Level", Vehicle = type, Stage = stage, Size = new Vector2(width, 1080) });

    private static Rect MachineOnScreen(TestGame game)
    {
        var skeleton = game.Find<VehicleSpineAnimationController>().VehicleSpineAnimation;
        var rigToWorld = Matrix3x2.CreateScale(1 / skeleton.Node.PixelsPerUnit) * skeleton.Node.LocalToWorld;
        return CanvasRect.Of(skeleton.MeasureBounds().Transformed(rigToWorld));
    }

    private static void AssertClearOfTheEdges(Rect onScreen) =>
        Assert.InRange(onScreen.XMin, LeastMargin, Canvas.ScreenSize.X - LeastMargin - onScreen.Width);
}
