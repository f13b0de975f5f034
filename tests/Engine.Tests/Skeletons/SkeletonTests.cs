/*
 * Checks how a skeleton built from a small SVG drawing and a YAML rig plays clips, keeps its slots
 * and reports wrong names. Make joins the two texts into a Rig and hangs it on a new node. Two
 * tests let the engine drive the skeleton through _test.Run; the queue test calls Advance itself
 * to land on exact times.
 */
using System.Xml.Linq;

namespace Brumo.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <g id="arm"><rect width="100" height="10"/></g>
          <g id="bent_arm"><rect width="50" height="10"/></g>
          <g id="lamp"><rect width="10" height="10"/></g>
          <g id="markers" display="none"><circle id="arm.pivot" r="1"/><circle id="tip.pivot" cx="144" r="1"/></g>
        </svg>
        """;

    private const string Bones = """
        bones: {arm: root, tip: arm}
        slots: {arm: arm, lamp: tip}
        skins: {broken: {pictures: {arm: bent_arm}}}
        animations:
          raise: {length: 1, arm: {rotate: [0, 90], ease: linear}, events: {0: go, 0.5: hit}}
          rest: {length: 1}

        """;

    private readonly TestEngine _test = new();

    private static ArtSheet Sheet => Art.FromDocument("crane", () => XDocument.Parse(Drawing));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_loop_completes_and_raises_its_events_once_each_pass_until_a_handler_starts_another_clip()
    {
        var skeleton = Make(Bones);
        var seen = new List<string>();
        skeleton.EventRaised += seen.Add;
        skeleton.Completed += entry => seen.Add(entry.Name);
        skeleton.Play("raise").Completed += _ =>
        {
            // The entry's own handler runs before the skeleton's, so "raise" is not yet in the
            // list at the end of the first pass and the clip changes only after the second.
            if (seen.Contains("raise"))
            {
                skeleton.Play("rest", loop: false);
            }
        };

        _test.Run(5);

        // Only the first "go" is compared; those of later passes are filtered out, so their place
        // in the order is not checked.
        Assert.Equal(["go", "hit", "raise", "hit", "raise", "rest"], seen.Where((name, index) => name != "go" || index == 0));
        Assert.Equal(new Vector2(1, 0), skeleton.BonePosition("tip"));
    }

    [Fact]
    public void A_queued_clip_waits_its_turn_and_plays_in_reverse_and_a_cleared_track_leaves_its_pose()
    {
        var skeleton = Make(Bones);
        skeleton.SetAnimation(0, "rest", loop: false);
        skeleton.AddAnimation(0, "raise", loop: false).Reverse = true;
        skeleton.Advance(1);
        skeleton.Advance(0.25f);
        skeleton.ClearTracks();
        skeleton.Advance(1);

        // Reversed, 0.25 s into the clip means its time 0.75, and 0.75 * 90 = 67.5 degrees. The
        // last Advance would change that if a track were still playing.
        Assert.Equal(67.5f, skeleton.BonePosition("tip").Angle(), 2);
    }

    [Fact]
    public void An_emptied_slot_stays_empty_through_skins_and_animations()
    {
        var skeleton = Make(Bones);
        skeleton.SetAttachment("lamp", null);
        skeleton.SetSkin("broken");
        skeleton.Play("raise");
        _test.Run(1.5f);

        Assert.Equal(["bent_arm", null], skeleton.Slots.Select(slot => slot.Attachment?.Sprite.Name));
        Assert.False(skeleton.TrySetAttachment("lamp", "arm"));
    }

    [Theory]
    [InlineData("  nod: {length: 1, neck: {rotate: [0]}}", "neck")]
    [InlineData("  nod: {length: 1, arm: {rotat: [0]}}", "rotat")]
    [InlineData("  nod: {length: 1, lamp: {show: [torch]}}", "torch")]
    public void A_wrong_name_fails_with_file_line_and_name(string line, string name)
    {
        var failure = Assert.Throws<AssetException>(() => Make(Bones + line));

        Assert.StartsWith("crane.yaml(7)", failure.Message);
        Assert.Contains($"\"{name}\"", failure.Message);
    }

    private static Skeleton Make(string yaml) =>
        new Node("crane").AddSkeleton(Rig.Read("crane", Sheet, DataNode.Parse(yaml, "crane.yaml")));
}
