/*
 * Places the tweens of each group at computed times in a sequence that the caller supplies and
 * gets back. The public methods walk the groups with a running time, while InsertEntrance and
 * InsertExit add the tweens of one group at the time they are given. The tweens receive target
 * values only, so the nodes should already stand in the state the animation leaves from, for
 * instance through SetStart.
 */
namespace VORN.Helpers.UIAnimationExtension;

/// <summary>Lays groups of entrance animations out in a sequence, one group after another.</summary>
public static class SequenceUiAnimation
{
    /// <summary>
    /// A share of the distance travelled, whereas ScaleOvershoot multiplies the end scale itself.
    /// </summary>
    private const float PositionOvershoot = 0.05f;
    private const float ScaleOvershoot = 1.1f;
    private const float LongShare = 0.9f;
    private const float ShortShare = 0.1f;

    /// <summary>Plays the groups from start to end. Each group's delay comes before it.</summary>
    public static Sequence PlayAnimationForward(IEnumerable<ScreenObjectsAnimationData> groups, Sequence sequence)
    {
        float time = 0;
        foreach (var group in groups)
        {
            // Two groups with a delay of 0.1 and a time of 0.2 begin at 0.1 and 0.4.
            time += group.StartDelayTime;
            InsertEntrance(sequence, group, time);
            time += group.AnimationTime;
        }

        return sequence;
    }

    /// <summary>
    /// Swaps the values inside each group but keeps the order of the groups, so the first group
    /// still moves first, unlike in FadeOut.
    /// </summary>
    public static Sequence PlayAnimationBackward(IEnumerable<ScreenObjectsAnimationData> groups, Sequence sequence) =>
        PlayAnimationForward(groups.Select(group => group.Reversed()), sequence);

    /// <summary>Plays the groups from start to end. Each group's delay comes after it.</summary>
    public static Sequence FadeIn(IEnumerable<ScreenObjectsAnimationData> groups, Sequence sequence, float startDelay = 0)
    {
        var time = startDelay;
        foreach (var group in groups)
        {
            InsertEntrance(sequence, group, time);
            // With a time of 0.2 and a delay of 0.1, groups begin at 0, 0.3 and 0.6; the delay of
            // the last one has no effect.
            time += group.AnimationTime + group.StartDelayTime;
        }

        return sequence;
    }

    /// <summary>Takes the groups back to their start, the last one first. <paramref name="speed"/> multiplies the durations.</summary>
    public static Sequence FadeOut(IEnumerable<ScreenObjectsAnimationData> groups, Sequence sequence, float startDelay = 0, float speed = 1)
    {
        var time = startDelay;
        foreach (var group in groups.Reverse())
        {
            // A speed below 1 makes the exit faster: 0.5 turns a time of 0.2 into 0.1.
            var duration = group.AnimationTime * speed;
            InsertExit(sequence, group, time, duration, windUp: ShortShare * group.AnimationTime, shrink: LongShare * duration);
            time += (group.AnimationTime + group.StartDelayTime) * speed;
        }

        return sequence;
    }

    /// <summary>
    /// A brisker <see cref="FadeOut"/>: half the time, with scaled items snapping shut and delayed groups overlapping
    /// the next.
    /// </summary>
    public static Sequence SnapAway(IEnumerable<ScreenObjectsAnimationData> groups, Sequence sequence)
    {
        float time = 0;
        foreach (var group in groups.Reverse())
        {
            var (duration, delay) = (group.AnimationTime / 2, group.StartDelayTime / 2);
            var snap = ShortShare * duration;
            // The running time turns negative when a delay is longer than its group's time, and a
            // following group without a delay would then start before zero, hence the floor.
            InsertExit(sequence, group, Math.Max(0, time + delay), duration, windUp: snap, shrink: snap);
            // With a time of 0.2 and a delay of 0.1, halved to 0.1 and 0.05, groups begin at 0.05,
            // 0.1 and 0.15, so each overlaps the next by half its length.
            time += duration - delay;
        }

        return sequence;
    }

    private static void InsertEntrance(Sequence sequence, ScreenObjectsAnimationData group, float at)
    {
        var time = group.AnimationTime;
        // Positions spend nine tenths of the time going past the end and the last tenth coming
        // back: with a time of 0.2, that is 0.18 and 0.02.
        var settleAt = at + (LongShare * time);
        foreach (var item in group.PositionData)
        {
            sequence.Insert(at, item.target.TweenAnchoredPosition(Overshoot(item), LongShare * time));
            sequence.Insert(settleAt, item.target.TweenAnchoredPosition(item.endPosition, ShortShare * time));
        }

        foreach (var item in group.ScaleData)
        {
            sequence.Insert(at, item.target.TweenScale(item.endScale * ScaleOvershoot, LongShare * time));
            sequence.Insert(settleAt, item.target.TweenScale(item.endScale, time));
        }

        foreach (var item in group.OpacityData)
        {
            sequence.Insert(at, item.target.TweenAlpha(item.endOpacity, time));
        }
    }

    /// <summary>
    /// The wind-up is the offset at which items turn back towards their start, and shrink is how
    /// long scaled items then take. SnapAway passes a tenth of the duration for both, so scaled
    /// items are shut after a fifth of it while positions and opacity take longer.
    /// </summary>
    private static void InsertExit(Sequence sequence, ScreenObjectsAnimationData group, float at, float time, float windUp, float shrink)
    {
        var leaveAt = at + windUp;
        foreach (var item in group.PositionData)
        {
            sequence.Insert(at, item.target.TweenAnchoredPosition(Overshoot(item), ShortShare * time));
            sequence.Insert(leaveAt, item.target.TweenAnchoredPosition(item.startPosition, LongShare * time));
        }

        foreach (var item in group.ScaleData)
        {
            sequence.Insert(at, item.target.TweenScale(item.endScale * ScaleOvershoot, ShortShare * time));
            sequence.Insert(leaveAt, item.target.TweenScale(item.startScale, shrink));
        }

        foreach (var item in group.OpacityData)
        {
            sequence.Insert(at, item.target.TweenAlpha(item.startOpacity, time));
        }
    }

    /// <summary>
    /// Goes past the end in the direction of travel: from 0 to 100 gives 105. An exit aims there
    /// too, so the item swings outwards before it leaves.
    /// </summary>
    private static Vector2 Overshoot(StartEndPositionData item) =>
        item.endPosition + ((item.endPosition - item.startPosition) * PositionOvershoot);
}
