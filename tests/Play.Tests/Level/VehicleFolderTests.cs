/*
 * Runs the same checks on each vehicle type in the play index. One test plays the level through,
 * one tries the paint choices on three skeletons, and the rest read the rig, its pieces and its
 * parts directly. The two tests that look at finished pieces share StylesShown, which asks a live
 * skeleton which styles of a piece are attached at that moment, so its answer depends on when it
 * is called.
 */
namespace Brumo.Play.Tests;

/// <summary>What every folder of assets/vehicles must get right.</summary>
public sealed class VehicleFolderTests
{
    /// <summary>
    /// The rows come from the play index, so a vehicle added there is put through these tests
    /// without a change here.
    /// </summary>
    public static TheoryData<VehicleType> Types => [.. new VehiclePlayIndex().Vehicles.Keys];

    [Theory]
    [MemberData(nameof(Types))]
    public void The_level_can_be_played_to_the_hub_and_from_it_to_the_end(VehicleType type)
    {
        using var game = TestGame.InLevel(type, arrange: LevelSetup.AfterTheFirstPlay);
        var hub = game.PlayUntil<ButtonLevelController>();
        game.Wait(seconds: 2);

        var lenses = hub.GetActiveDragObjects();
        Assert.Equal(3, lenses.Count);
        Assert.All(lenses, lens => Assert.True(game.CanTouch(lens), lens.Name));

        LevelSetup.ComeBackFrom(game, [.. lenses.Select(lens => lens.Name)]);
        game.PlayUntil<AssembleLevelController>();
        var skeleton = game.Find<VehicleSpineAnimationController>().VehicleSpineAnimation;
        var vehicle = Vehicle.Load(type);
        game.PlayUntil(() => game.Find<AssembleLevelController>().GetActiveDragObjects().Count > 0);
        // This must be read while the parts still wait to be dragged: no style of a part's piece
        // may show before the child has put it on.
        Assert.All(vehicle.Parts.SelectMany(part => part.Pieces), piece => Assert.Empty(StylesShown(skeleton, piece)));
        game.PlayUntil(() => game.Find<CarouselController>().CarouselObjectsList.Count == 0);
        // Once the carousel is empty, exactly style 0 must show on each piece. Extras are left out
        // of this check.
        Assert.All(vehicle.Pieces.Where(piece => !piece.IsExtra), piece => Assert.Equal([0], StylesShown(skeleton, piece)));

        game.PlayUntilScene(Constants.Scenes.CASUAL);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void All_27_customizations_are_saved_and_come_back_as_a_whole_vehicle_in_the_level_runner_and_win_screen(VehicleType type)
    {
        using var game = TestGame.InLevel(type, LevelVehicleManager.CustomizationStage);
        var panel = game.Find<CustomizationPanel>();
        var look = game.Find<VehicleSpineAnimationController>();
        var winner = Templates.Instantiate($"Spine{type}").Require<Skeleton>();
        var runner = Templates.Instantiate(GameplayStatic.GetVehicleCasualPrefabName(type)).Require<CarController>()._settings;
        for (var choice = 0; choice < 27; choice++)
        {
            // The choice is read as three base-3 digits, one for each row of the panel, so 0 to 26
            // meets each combination once. Choice 14 gives 14 % 3 = 2, 14 / 3 % 3 = 1 and 14 / 9 =
            // 1.
            int[] items = [choice % 3, choice / 3 % 3, choice / 9];
            var buttons = items.Select((item, row) => panel.ButtonTypeSettings[row].customizationButtons[item]).ToList();
            buttons.ForEach(button => panel.SelectionGroupType(button.TypeNumber, button.ItemNumber));
            // The slots of the three chosen buttons are saved as one list. The save has to come
            // before the next two calls, as the winner and the runner take their look from what
            // was saved.
            look.SaveCustomization([.. buttons.SelectMany(button => button.SpineSlotData)]);
            SpineCustomization.ApplySaved(winner);
            runner.SetCustomizationLook();

            foreach (var skeleton in new[] { look.VehicleSpineAnimation, winner, runner.Skeleton })
            {
                // A piece's row picks its digit, so for choice 14 the pieces of row 0 must show
                // style 2 alone and the others style 1 alone.
                Assert.All(Vehicle.Load(type).Pieces, piece => Assert.Equal([items[(int)piece.Row]], StylesShown(skeleton, piece)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_picture_can_be_drawn_and_the_tool_strikes(VehicleType type)
    {
        using var game = TestGame.InEmptyLobby();
        var vehicle = Vehicle.Load(type);
        var skeleton = vehicle.AddSkeleton(new Node("Stand"));
        var hits = 0;
        // The handler is attached before the animation starts, so that an early hit is counted
        // too.
        skeleton.EventRaised += name => hits += name == VehicleClips.HitEvent ? 1 : 0;

        skeleton.SetAnimation(1, VehicleClips.Work, loop: false);
        game.Wait(seconds: 1.5f);

        Assert.True(hits > 0);
        // The tool may strike a little outside the machine, up to 40 units beyond its bounds,
        // while the machine's lowest edge must stay near zero.
        Assert.True(vehicle.Bounds.Grown(40).Contains(vehicle.ToolPoint));
        Assert.InRange(vehicle.Bounds.YMin, -15, 5);
        Assert.All(vehicle.Rig.Skins.SelectMany(skin => skin.Attachments), each => each.Attachment.Sprite.Validate());
        vehicle.XRay.Validate();
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Broken_it_wears_none_of_its_new_wheels(VehicleType type)
    {
        using var game = TestGame.InEmptyLobby();
        var vehicle = Vehicle.Load(type);
        // Gathers the pictures of each layer in each style of the wheels. A vehicle without wheel
        // pieces gives an empty list and passes.
        var newWheels = vehicle.Pieces.OfType<WheelPiece>()
            .SelectMany(wheel => Enumerable.Range(0, VehicleSlots.Styles).SelectMany(wheel.Layers))
            .Select(layer => layer.Picture);

        var broken = vehicle.Rig.Skin(VehicleSlots.BrokenSkin).Attachments.Select(each => each.Attachment.Sprite.Name);

        Assert.Empty(broken.Intersect(newWheels));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void A_piston_comes_off_with_the_part_that_its_rod_pushes(VehicleType type)
    {
        using var game = TestGame.InEmptyLobby();
        var vehicle = Vehicle.Load(type);
        var parts = vehicle.Parts;
        foreach (var piston in vehicle.Pieces.OfType<PistonPiece>())
        {
            // A pushed piece that belongs to no part gives null, and then the piston must belong
            // to none either. A piece listed in two parts makes SingleOrDefault throw.
            var pushedPart = parts.SingleOrDefault(part => part.Pieces.Contains(piston.Pushed));
            Assert.Equal(pushedPart, parts.SingleOrDefault(part => part.Pieces.Contains(piston)));
        }
    }

    /// <summary>
    /// Only the slot numbered 0 of each style is looked at, as a sign for the whole style. The
    /// query is lazy and reads the skeleton when enumerated; a slot that does not exist ends the
    /// test with a null reference.
    /// </summary>
    private static IEnumerable<int> StylesShown(Skeleton skeleton, Piece piece) => Enumerable.Range(0, VehicleSlots.Styles)
        .Where(style => skeleton.FindSlot(VehicleSlots.New(piece, style) + 0)!.Attachment is not null);
}
