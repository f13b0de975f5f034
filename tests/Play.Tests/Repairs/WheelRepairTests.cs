/*
 * Covers the wheel repair: its drawings, the names of its patches, the mud heaps and the pump. The
 * mud tests start from InTheMud and drop pieces with Bin, which skips the gestures and so controls
 * the timing exactly. The pump tests let the bot play up to a chosen moment, step in by hand, and
 * take the start of the rolling sound as the sign that pumping is over.
 */
using System.Text.RegularExpressions;
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class WheelRepairTests
{
    private const string RollingSound = "wheel_rotation_loop";

    /// <summary>
    /// The shades that a wheel mixes for its own tread and wall may be lighter or darker than the palette's rubber, but are of its
    /// hue: a tyre of another tint looks painted.
    /// </summary>
    [Theory]
    [InlineData("farm")]
    [InlineData("truck")]
    [InlineData("buggy")]
    public void A_wheels_own_shades_of_rubber_are_of_the_rubbers_hue(string wheel)
    {
        // Degrees either way. The rubber #4d536d has red 77, green 83 and blue 109, so its hue is
        // (4 - 6/32) * 60 = 228.75, and shades from 218.75 to 238.75 pass.
        const float Tolerance = 10;
        var rubber = Hue(Color.Hex("#4d536d"));
        // Finds only six-digit colours in lowercase. A pure grey has no hue: Hue divides zero by
        // zero, and the NaN lies in no range, so it fails.
        var shades = Regex.Matches(File.ReadAllText(Path.Combine(AssetFiles.Locate(), "repairs", "wheel", wheel + ".svg")), "#[0-9a-f]{6}")
            .Select(match => match.Value).Distinct().ToList();

        Assert.NotEmpty(shades);
        Assert.All(shades, shade => Assert.InRange(Hue(Color.Hex(shade)), rubber - Tolerance, rubber + Tolerance));
    }

    [Fact]
    public void The_three_wheels_share_out_21_patches_and_Brumo_has_a_different_name_for_each()
    {
        List<string?> lines = [];
        for (var wheel = 0; wheel < 3; wheel++)
        {
            using var game = TestGame.InScene("Wheel_01", picks: $"variant={wheel}");
            var patches = game.Find<AssembleSpineController>()._dragAndDropObjectsList;
            var shapes = patches.Select(patch => patch.Require<ApplyTrackDragObject>()._itemNameAudio!);
            lines.AddRange(shapes.Select(shape => new WheelPatchVoices().GetVoiceName(shape)));
        }

        // Empty names are dropped before counting, so a patch without a name lowers the total just
        // as a repeated name does.
        Assert.Equal(21, lines.Where(line => !string.IsNullOrEmpty(line)).Distinct().Count());
    }

    [Fact]
    public void A_cleared_heap_sinks_and_only_the_heaps_behind_it_settle()
    {
        using var game = InTheMud(out var stage);
        var heaps = stage._hillTrashObjects;

        Bin(game, heaps[1].draggableObject, secondsApart: 1);

        // Read by heap, not by place: the cleared middle heap has index 0, the first heap 1 and
        // the last heap 2.
        Assert.Equal([1, 0, 2], heaps.Select(heap => heap.positionIndex));
        // The hill must have come to rest at its heap's height, within a thousandth.
        Assert.All(heaps, heap => Assert.Equal(heap.Height, heap.hill.LocalPosition.Y, 0.001f));
    }

    [Fact]
    public void The_last_piece_landing_while_a_heap_sinks_is_praised_once()
    {
        using var game = InTheMud(out var stage);
        var heaps = stage._hillTrashObjects;
        Bin(game, heaps[0].draggableObject, secondsApart: 1);
        // Keeps back one piece of the middle heap, so that its clearing can be timed against the
        // last heap's piece.
        Bin(game, heaps[1].draggableObject.Skip(1), secondsApart: 1);
        // Silence first, so that the next voice heard must be the praise.
        game.WaitUntil(() => AudioUtility.GetPlayingVoice() is null);

        // The second piece follows after 0.2 seconds, while the first one's heap is still sinking.
        Bin(game, [heaps[1].draggableObject[0], heaps[2].draggableObject[0]], secondsApart: 0.2f);
        game.WaitUntil(() => AudioUtility.GetPlayingVoice() is not null);
        var praise = AudioUtility.GetPlayingVoice();
        game.Wait(0.7f);

        // A second praise within these 0.7 seconds would have put another voice in its place.
        Assert.Same(praise, AudioUtility.GetPlayingVoice());
        Assert.True(game.WaitUntil(() => !stage.IsRunning, seconds: 1));
    }

    [Fact]
    public void The_pump_works_only_once_the_hose_is_on_and_hurried_taps_count_as_one()
    {
        using var game = TestGame.InScene("Wheel_01", picks: "variant=0");
        var stage = game.PlayUntil<PumpConnectionController>();
        var tyre = stage._repairObject.GetInChildren<Skeleton>()!.FindSlot("tyre")!;
        // Taps made before the hose is free would not show that the missing hose is what stops the
        // pump.
        game.WaitUntil(() => stage._wiresController.WiresList[0].IsFree);

        TapThrice();
        Assert.Equal("flat", tyre.AttachmentName);

        game.PlayUntil(stage._wheelPumping.IsActiveObject);
        TapThrice();
        // Three quick taps move the tyre a single step, from flat to low; counted separately they
        // would have taken it further.
        Assert.Equal("low", tyre.AttachmentName);

        game.PlayUntil(() => game.Sounds(RollingSound));
        Assert.Equal("round", tyre.AttachmentName);

        void TapThrice()
        {
            for (var tap = 0; tap < 3; tap++)
            {
                game.Tap(stage._wheelPumpingTarget.Position);
            }

            game.Wait(1);
        }
    }

    [Fact]
    public void With_two_hoses_the_wheel_rolls_off_once_when_the_last_is_home()
    {
        using var game = TestGame.InScene("Wheel_01", picks: "variant=0");
        var stage = game.PlayUntil<PumpConnectionController>();
        var hoses = stage._wiresController;
        // Cloned before the bot connects the first hose, so the spare is still loose. It joins the
        // list only once the pump is active, which leaves the connecting to one hose and the
        // return to two.
        var spare = hoses.Node.Clone(stage._pumpObject).Require<WiresController>().WiresList[0];
        game.PlayUntil(stage._wheelPumping.IsActiveObject);
        hoses._wiresList.Add(spare);

        game.PlayUntil(() => game.Sounds(RollingSound));

        // When the rolling starts, the first hose must be down to a single segment.
        Assert.Single(hoses.WiresList[0]._tail.wireSegments);
    }

    [Fact]
    public void The_last_press_keeps_the_pump_hint_waiting_until_the_hoses_are_back()
    {
        using var game = TestGame.InScene("Wheel_01", picks: "variant=0");
        var stage = game.PlayUntil<PumpConnectionController>();
        game.PlayUntil(stage._wheelPumping.IsActiveObject);

        // Only one hint may wait at a time, so this one is turned away while the stage's own waits.
        var isOtherHintShown = false;
        // Runs at each press. If the stage's own hint were not waiting, this one would be accepted
        // and set the flag after 0.1 seconds.
        stage._wheelPumping.ToolApplied += _ => TutorialController.CreateDelayedTutorial(() => isOtherHintShown = true, 0.1f);
        game.PlayUntil(() => game.Sounds(RollingSound));

        Assert.False(isOtherHintShown);
        Assert.False(game.WaitUntil(TutorialController.IsToturialActive, 4.5f));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The tool is active on return, so
    /// pieces can be dropped at once.
    /// </summary>
    private static TestGame InTheMud(out TrashDirtController stage)
    {
        var game = TestGame.InScene("Wheel_01", picks: "variant=2");
        stage = game.PlayUntil<TrashDirtController>();
        game.WaitUntil(stage.Tool.IsActiveObject);
        return game;
    }

    // As when the pliers let go, but quicker than a hand can be.
    private static void Bin(TestGame game, IEnumerable<Node> pieces, float secondsApart)
    {
        // Loops over a copy, so a release that changes the heap's own list cannot upset it.
        foreach (var piece in pieces.ToList())
        {
            piece.Require<IDropObject>().ReleaseItem(null);
            game.Wait(secondsApart);
        }
    }

    private static float Hue(Color colour)
    {
        float max = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        float range = max - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
        // Counts in sixths of the circle from the strongest channel: red starts at 0, green at 2,
        // blue at 4.
        float sixths = max == colour.R ? (colour.G - colour.B) / range : max == colour.G ? 2 + ((colour.B - colour.R) / range) : 4 + ((colour.R - colour.G) / range);
        // Adding 360 before the remainder brings negative angles into range: red 1, green 0, blue
        // 0.5 gives -30, then 330.
        return ((sixths * 60) + 360) % 360;
    }
}
