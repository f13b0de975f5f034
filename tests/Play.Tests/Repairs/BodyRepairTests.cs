/*
 * Plays the welding and alignment repairs and checks what a child would see and hear in them: tool
 * sounds, drawings, colours, paint, racks and hands. Some tests let the bot finish the whole
 * scene; others play up to one stage's controller and then take its tool themselves. Drawings are
 * checked against the art of the vehicle and of the repair, not against fixed colour values. The
 * OwnParts table feeds two theories, so a row added there is both played to its end and compared
 * with its vehicle.
 */
namespace Brumo.Play.Tests;

public sealed class BodyRepairTests
{
    [Theory]
    [InlineData("Welding_01", "audioToolWorkingLoop")]
    [InlineData("Welding_04", "caterpillar_mover_broken")]
    [InlineData("Alignment_01", "burner_loop")]
    public void Holding_home_while_the_work_is_loud_leaves_in_silence(string scene, string loop)
    {
        using var game = TestGame.InScene(scene, arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        game.PlayUntil(() => game.Sounds(loop));

        game.Hold("Home", seconds: 1.2f);
        game.WaitUntil(() => game.SceneName == Constants.Scenes.LEVEL);
        // Sounds or scene changes that were already scheduled when the player left would come in
        // during these seconds. The repair must not count as finished either.
        game.Wait(6);

        Assert.Equal((Constants.Scenes.LEVEL, 0), (game.SceneName, game.Count($"G_{scene}_Finish")));
        Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The vehicles that have a drawing of their own for the part under a body repair, or whose part is the one that the scene usually
    /// shows: the scene, and that drawing.
    /// </summary>
    public static TheoryData<VehicleType, string, string> OwnParts => new()
    {
        { VehicleType.Tractor, "Welding_01", "welding/blade" },
        { VehicleType.Frontier, "Welding_02", "welding/bucket" },
        { VehicleType.HeavyDrill, "Welding_02", "welding/cone" },
        { VehicleType.Wood, "Welding_03", "welding/grapple" },
        { VehicleType.HeavySaw, "Welding_03", "welding/arm" },
        { VehicleType.Stone, "Welding_04", "welding/hopper" },
        { VehicleType.WheelExcavator, "Welding_05", "welding/breaker" },
        { VehicleType.WreckingBall, "Alignment_01", "alignment/ball" },
        { VehicleType.Excavator, "Alignment_02", "alignment/bucket" },
        { VehicleType.TractorShredder, "Alignment_02", "alignment/guard" },
        { VehicleType.Crane, "Alignment_03", "alignment/boom" },
        { VehicleType.ConcreteMixer, "Alignment_03", "alignment/drum" },
        { VehicleType.DrillingMachine, "Alignment_04", "alignment/motor" },
    };

    [Theory]
    [MemberData(nameof(OwnParts))]
    public void A_vehicle_is_mended_in_the_drawing_of_its_own_part_to_the_end(VehicleType vehicle, string scene, string drawing)
    {
        using var game = TestGame.InScene(scene, vehicle);
        // The second argument is the usual drawing of that kind, for example "welding/usual" for
        // "welding/blade"; the vehicle's own must be chosen over it.
        Assert.Equal(drawing, BodyPart.Mended(scene, $"{drawing.Split('/')[0]}/usual").Drawing);

        game.PlayToEnd();

        Assert.Equal(1, game.Count($"G_{scene}_Finish"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Of the vehicle's paint and trim, the close-up wears those that its piece wears on the vehicle, and no other; nor does it wear a
    /// painted mark, such as a star or a paw print, that the piece does not: the child knows the part by them.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnParts))]
    public void A_close_up_wears_only_the_vehicles_colours_and_marks_that_its_piece_wears_on_the_vehicle(
        VehicleType vehicle, string scene, string drawing)
    {
        using var game = TestGame.InScene(scene, vehicle);
        // Single makes the test fail if the vehicle has no repair in this scene, or more than one.
        var piece = Vehicle.Load(vehicle).Repairs.Single(repair => repair.Scene == scene).Piece.Name;
        var onTheVehicle = $"{Vehicle.FolderOf(vehicle)}/vehicle.svg";
        string[] inTheCloseUp = ["behind", "panel", "front"];

        // Assert.Subset takes the larger set first: what the three layers of the close-up wear
        // together must be contained in what the piece wears on the vehicle, which may have more.
        Assert.Subset(OwnColours.In(onTheVehicle, piece), inTheCloseUp.SelectMany(part => OwnColours.In($"repairs/{drawing}.svg", part)).ToHashSet());
        Assert.Subset(OwnColours.Marks(onTheVehicle, piece), inTheCloseUp.SelectMany(part => OwnColours.Marks($"repairs/{drawing}.svg", part)).ToHashSet());
    }

    [Theory]
    [InlineData(VehicleType.Tractor, "Welding_01", "yellow")]
    [InlineData(VehicleType.Frontier, "Welding_02", "yellow")]
    [InlineData(VehicleType.HeavyDrill, "Welding_02", "blue")]
    public void The_patch_and_the_spray_gun_wear_the_colour_of_the_sheet_metal_that_they_mend(
        VehicleType vehicle, string scene, string colour)
    {
        using var game = TestGame.InScene(scene, vehicle);
        // The patch is read at its own stage, before the bot plays on to the paint stage where the
        // gun appears.
        var patch = game.PlayUntil<PatchingController>()._dragObject._spriteRenderer!.Sprite!;
        var gun = game.PlayUntil<PaintSingleController>()._tool._sprites.OfType<SpriteRenderer>().Single().Sprite!;

        // The expected shades come from recolouring the same drawings, so they follow the art when
        // it changes. Comparing one shade, paint-light, is enough to tell which colour was
        // applied.
        Assert.Equal(
            [Art.Load("repairs/body/patches").Recolor("paint", colour).ColorOf("paint-light"), Art.Load("repairs/tools/spray").Recolor("paint", colour).ColorOf("paint-light")],
            new[] { patch.Sheet.ColorOf("paint-light"), gun.Sheet.ColorOf("paint-light") });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Once every dent is painted, the frame is the same as with the bare panel alone wherever that is plain: no coat's edge shows
    /// across the stripes, bands and ribs that it crosses. Along the panel's own edges a coat may fall a pixel aside, which nobody sees.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.WreckingBall, "Alignment_01")]
    [InlineData(VehicleType.DumpTruck, "Alignment_01")]
    [InlineData(VehicleType.TractorShredder, "Alignment_02")]
    [InlineData(VehicleType.DrillingMachine, "Alignment_04")]
    public void A_painted_dent_cannot_be_told_from_the_panel_around_it(VehicleType vehicle, string scene)
    {
        using var game = TestGame.InScene(scene, vehicle);
        var stage = game.PlayUntil<PaintMultipleController>();
        // A patch without a renderer does not match the pattern, so it counts as unpainted and the
        // bot plays on.
        game.PlayUntil(() => stage._rendererPaintedPatch.All(look => look is { Alpha: >= 1 }));

        // Has to be rendered before the loop below switches the damage and paint layers off. The
        // game does not advance in between, so the two frames differ only by those layers.
        using var painted = Screenshots.Render(game.Run.Engine);
        foreach (var look in SceneManager.FindAll<SpriteRenderer>().Where(look => look.SortingOrder is >= BodyOrder.Damage and <= BodyOrder.Paint + 1))
        {
            look.Enabled = false;
        }

        using var bare = Screenshots.Render(game.Run.Engine);
        Assert.Empty(Frames.Seams(painted, bare));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_grinder_is_heard_only_while_it_is_held_on_the_rust(bool showsBar)
    {
        using var game = TestGame.InScene(
            "Welding_01", arrange: () => RemoteConfig.AppSettings.mechanicsSettings.isActiveProgressBar = showsBar);
        var stage = game.PlayUntil<GrinderSingleController>();
        var grinder = stage._tool;
        game.WaitUntil(() => grinder.IsInputEnabled);
        var rest = grinder.pointer.Node.Position;
        game.Grasp(grinder.Node, isReady: true);

        // The points are visited in this order as the sequence is read: on the rust, back at the
        // tool's resting place, and on the rust again, so the sound must stop and also start
        // again.
        Assert.Equal([true, false, true], new[] { Vector2.Zero, rest, Vector2.Zero }.Select(IsHeardAt));
        game.Release();

        Assert.False(game.Sounds("audioToolWorkingLoop"));
        // Without the bar there is no MechanicProgress in the scene, and its progress reads as
        // null.
        Assert.Equal(showsBar ? stage._eraseProgress1.GetProgress() : null, SceneManager.Find<MechanicProgress>()?.Progress);

        bool IsHeardAt(Vector2 point)
        {
            game.MoveTo(point);
            // Gives the sound a moment to start or stop after the move.
            game.Wait(0.1f);
            return game.Sounds("audioToolWorkingLoop");
        }
    }

    /// <summary>When the rack of patches is in place, every part on it is in view, and no tray stands empty below the last.</summary>
    [Theory]
    [InlineData("Welding_05", VehicleType.WheelExcavator, 2)]
    [InlineData("Welding_05", null, 3)]
    [InlineData("WeldingSequence", null, 1)]
    public void A_rack_has_a_tray_for_each_part_that_it_holds(string scene, VehicleType? vehicle, int parts)
    {
        using var game = TestGame.InScene(scene, vehicle);
        // The rack has finished sliding in when its anchored X is 0; measured earlier, its bounds
        // would still be on the move.
        game.PlayUntil(() => Spot.Find("Carousel") is { ActiveInHierarchy: true, AnchoredPosition.X: 0 });
        var rack = Spot.Find("Carousel")!;
        var items = rack.Children.Single(child => child.Name == "Items");

        // The rack's own picture is its only child with a sprite. A part counts as on show if its
        // centre lies within that picture, even if its edge sticks out.
        var picture = rack.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().Single().Bounds;
        List<Rect> onShow = [.. items.Children.Select(item => item.Require<SpriteRenderer>().Bounds).Where(item => picture.Contains(item.Center))];
        var lowest = onShow.MinBy(item => item.YMin);
        Assert.Equal(parts, onShow.Count);
        // Less than half a part's height may remain under the lowest one, which leaves no room for
        // another tray.
        Assert.True(lowest.YMin - picture.YMin < lowest.Height / 2, $"A tray is left below the lowest part: {lowest} on {picture}.");
    }

    [Fact]
    public void The_welding_sequence_lets_go_of_each_phase_as_it_ends()
    {
        using var game = TestGame.InScene("WeldingSequence");
        var surface = game.Find<WeldableSurfaseController>();
        game.PlayUntil(() => surface.patches[0].Card.isInputEnabled);

        // Once the first patch takes input, the erasing and welding are over, and a callback still
        // attached could let later scratching set off a finished phase again.
        Assert.All([.. surface.erasablesProgress, .. surface.weldProgress], progress => Assert.Null(progress.ComponentAction));
        Assert.Equal(ScratchCard.ScratchMode.Erase, surface.weldOutlines[0].Card.mode);
    }

    [Fact]
    public void A_patch_snatched_from_the_rising_paw_and_dropped_off_its_hole_rests_within_reach()
    {
        using var game = TestGame.InScene("Welding_01");
        var stage = game.PlayUntil<PatchingController>();
        var patch = stage._dragObject;
        game.WaitUntil(() => ((Spot)patch).IsVisible);
        var catcher = game.Find<DropSilhouetteCatcher>();

        // Pressed as soon as the patch is visible, without waiting for the paw to bring it all the
        // way up.
        game.Finger.Press(((Spot)patch).OnScreen);
        game.MoveTo(new Vector2(6, 2.5f));
        Assert.True(patch.IsInteracting());
        game.Release();
        game.Wait(2);

        // The silhouette must be showing again, since the hole is still open.
        Assert.True(catcher._hideSpriteRenderers.Single().Enabled);
        Assert.Equal(-200, stage._handWithTool.AnchoredPosition.Y, 0.01f);
        // WithinReach returns a point that is already reachable unchanged, so a distance of 0
        // means that the patch can be picked up again.
        Assert.Equal(0, Vector2.Distance(ToolManners.WithinReach(patch.Node.Position), patch.Node.Position), 0.01f);
    }

    [Fact]
    public void A_torch_taken_on_its_way_up_welds_and_the_stage_ends_although_the_praise_is_cut_off()
    {
        using var game = TestGame.InScene("Welding_01");
        var stage = game.PlayUntil<WeldingController>();
        // Tries the grasp again until it succeeds, so the torch is taken at the first chance and
        // not when it has come to rest.
        game.WaitUntil(() => game.Grasp(stage.Tool));
        game.Wait(1.5f);

        // Goes on until the stage takes the torch out of use; the limit of 100 game seconds stops
        // the loop if that does not happen.
        while (stage.Tool.IsActiveObject() && game.Run.Seconds < 100)
        {
            // Finished marks become inactive and drop out, so each round aims at the nearest one
            // still to be welded.
            game.BringTipToNearest(stage.Tool, stage.Marks.Where(mark => mark.IsActiveObject()).Select(mark => mark.Node));
        }

        Assert.False(game.Sounds("burner_loop"));
        // Starting another voice cuts the praise off. The finish event must still arrive, and only
        // once, so the end of the stage cannot depend on that voice playing out.
        AudioUtility.Play(new PatchingVoiceStage().GetVoiceName(VoiceKeys.StageStart), MixerGroup.Voices);
        game.Wait(0.5f);
        Assert.Equal(1, game.Count("MH_Welding_Finish"));
    }
}
