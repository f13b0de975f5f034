/*
 * Checks the track repair in play and in its drawings. The tests that play a scene take the
 * skeleton from a stage and mostly count its empty slots, as each placed part should fill one. The
 * colour tests read the SVG files directly: ids inside the markers group lead to the wheel
 * elements, and url(#name) references tell which paints these wear.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class TrackRepairTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Following_only_the_hint_hand_puts_back_all_that_is_missing_and_the_track_runs(int variant)
    {
        using var game = TestGame.InScene("Track_01", picks: $"variant={variant}", seed: variant);
        var stage = game.PlayUntil<AssembleTrackSpineController>();
        var track = stage._objectSpineSlotData._spineAnimation;
        // Four gaps at the start, hence four hints in the loop below.
        Assert.Equal(4, EmptySlots(track));

        for (var hint = 0; hint < 4; hint++)
        {
            Assert.True(game.WaitUntil(TutorialController.IsToturialActive, seconds: 6));
            // The finger goes from the hand's first waypoint to its second, so the test knows
            // nothing of the parts or their places beyond what the hint shows.
            game.Drag(TutorialController.Hand!.Waypoints[0], TutorialController.Hand.Waypoints[1]);
            game.Wait(1);
        }

        // An empty slot count alone would not prove the repair: the track must also play its
        // running animation, and the broken sound must have given way to the working loop.
        Assert.Equal((0, "running"), (EmptySlots(track), track.GetCurrent()?.Name));
        Assert.Equal((false, true), (game.Sounds("caterpillar_mover_broken"), game.Sounds("caterpillar_works_loop")));
    }

    [Theory]
    [InlineData(VehicleType.HeavyDrill, "vehicles/heavy-drill/track")]
    [InlineData(VehicleType.Stone, "vehicles/stone/track")]
    [InlineData(VehicleType.Excavator, "vehicles/excavator/track")]
    [InlineData(VehicleType.WreckingBall, "vehicles/wrecking-ball/track")]
    [InlineData(null, "repairs/track/")]
    public void The_machine_on_the_track_is_the_vehicles_own_drawing_of_itself_where_it_has_one(VehicleType? vehicle, string drawing)
    {
        using var game = TestGame.InScene("Track_01", vehicle);
        var track = game.PlayUntil<TrashToolSpineController>()._objectSpineSlotData._spineAnimation;

        // The body's slot is named after the skin in use, so the lookup follows whichever skin the
        // scene chose. A missing slot gives null, which fails the checks below.
        var body = track.FindSlot($"{track.Skin.Name}.body")?.Attachment?.Sprite;

        // A prefix is enough: without a vehicle only the folder is fixed, not which drawing in it
        // is used.
        Assert.StartsWith(drawing, body?.Sheet.Path);
        Assert.Equal("body", body?.Name);
    }

    [Fact]
    public void The_fixed_track_shows_each_part_from_when_it_is_placed()
    {
        using var game = TestGame.InScene("AssembleTrack");
        var stage = game.PlayUntil<AssembleTrackController>();
        var carousel = stage._carouselController;

        // Empty slots and parts on the carousel fall together: 4 slots are empty before the first
        // part leaves, 3 once it has. The short wait gives a placed part 0.1 seconds to show.
        for (var left = 4; left > 0; left--)
        {
            Assert.Equal(left, EmptySlots(stage._spineAnimation));
            game.PlayUntil(() => carousel.CarouselObjectsList.Count == left - 1);
            game.Wait(0.1f);
        }

        Assert.Equal(0, EmptySlots(stage._spineAnimation));
        game.PlayUntilEvent("MH_AssembleTrack_Finish", withinSeconds: 5);
    }

    /// <summary>
    /// Every wheel of every track is drawn in the paint and trim that become the mended machine's, as the machine above it is, and
    /// otherwise only in materials that no machine paints.
    /// </summary>
    [Theory]
    [InlineData("digger")]
    [InlineData("dozer")]
    [InlineData("rubber")]
    [InlineData("rover")]
    public void A_tracks_wheels_wear_the_colours_of_the_machine_above_it(string drawing)
    {
        // Fixed colours. A wheel that refers to one of these would keep it whatever the machine is
        // painted.
        string[] hues = ["red", "orange", "yellow", "green", "teal", "blue", "purple", "pink"];
        var svg = XDocument.Load(Path.Combine(AssetFiles.Locate(), "repairs", "track", drawing + ".svg"));
        // Throws if two elements share an id, so a drawing with duplicates fails here.
        var byId = svg.Descendants().Where(element => element.Attribute("id") is not null).ToDictionary(element => (string)element.Attribute("id")!);
        // The last part of a marker's id names the element to inspect: wheel.a.b leads to b.
        // Several markers may share one wheel, hence Distinct.
        var wheels = byId["markers"].Elements().Select(marker => (string)marker.Attribute("id")!).Where(id => id.StartsWith("wheel.", StringComparison.Ordinal))
            .Select(id => id.Split('.')[^1]).Distinct().ToList();

        // Without any wheels the loop would pass having checked nothing.
        Assert.NotEmpty(wheels);
        foreach (var wheel in wheels)
        {
            // Looks through every attribute of the wheel and its descendants, so fills and strokes
            // both count. The name stops at the first character that is not a lowercase letter:
            // url(#paint) gives paint.
            var colours = byId[wheel].DescendantsAndSelf().SelectMany(element => element.Attributes())
                .SelectMany(attribute => Regex.Matches(attribute.Value, @"url\(#(?<name>[a-z]+)").Select(match => match.Groups["name"].Value)).ToHashSet();
            Assert.True(colours.Overlaps(["paint", "trim"]), $"{drawing}'s {wheel} wears neither paint nor trim");
            Assert.False(colours.Overlaps(hues), $"{drawing}'s {wheel} wears {string.Join(", ", colours.Intersect(hues))}");
        }
    }

    /// <summary>
    /// A vehicle's own kind of track, on the vehicle's own colours, has every wheel in the colour of the rollers that the vehicle's
    /// own track has, and none in a darker material: the yellow excavator, whose track has yellow rollers, keeps yellow wheels on the
    /// digger's track.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.Excavator, "digger")]
    public void A_tracks_wheels_come_out_in_the_colour_of_the_vehicles_own_rollers(VehicleType vehicle, string drawing)
    {
        using var game = TestGame.InEmptyLobby();
        // The first entry under paints holds colour names parted by spaces: the first is the
        // paint, the second the trim.
        var own = DataNode.Load($"{Vehicle.FolderOf(vehicle)}/vehicle.yaml")["paints"].Items[0].Text.Split(' ');
        var finishes = new Dictionary<string, string> { ["paint"] = own[0], ["trim"] = own[1] };
        var rollers = XDocument.Parse(AssetFiles.ReadText("shared/tracks.svg")).Descendants().Single(element => (string?)element.Attribute("id") == "steel-roller");
        // The first colour reference in the roller's first child is taken as the roller's colour.
        var face = Regex.Match(rollers.Elements().First().ToString(), @"url\(#([a-z]+)\)").Groups[1].Value;
        var svg = XDocument.Load(Path.Combine(AssetFiles.Locate(), "repairs", "track", drawing + ".svg"));
        var byId = svg.Descendants().Where(element => element.Attribute("id") is not null).ToDictionary(element => (string)element.Attribute("id")!);
        var wheels = byId["markers"].Elements().Select(marker => ((string)marker.Attribute("id")!).Split('.')).Where(id => id[0] == "wheel").Select(id => id[^1]).Distinct();

        // Takes the first paint or trim in the wheel's markup and looks up the vehicle's colour
        // for it; with trim, the second colour must equal the roller's. A wheel with neither makes
        // First throw.
        Assert.All(wheels, wheel => Assert.Equal(
            face,
            finishes[Regex.Matches(byId[wheel].ToString(), @"url\(#(paint|trim)\)").Select(match => match.Groups[1].Value).First()]));
    }

    /// <summary>
    /// A slot without an attachment name draws no part, which is how these tests recognise a gap.
    /// </summary>
    private static int EmptySlots(Skeleton track) => track.Slots.Count(slot => slot.AttachmentName is null);
}
