/*
 * Describes the items of an entrance animation and can put their nodes straight into the end state
 * or the start state, without a tween. Each record ties one target to a start and an end value,
 * and a group holds three lists of them that share one duration and one delay. SequenceUiAnimation
 * reads the groups to build its tweens; LanguagePanel calls SetStart first, so that the nodes wait
 * in their start state.
 */
namespace VORN.Helpers.UIAnimationExtension;

public sealed record StartEndPositionData(Node target, Vector2 startPosition, Vector2 endPosition);

public sealed record StartEndScaleData(Node target, Vector2 startScale, Vector2 endScale)
{
    /// <summary>From nothing to full size.</summary>
    public static StartEndScaleData PopIn(Node target) => new(target, Vector2.Zero, Vector2.One);
}

public sealed record StartEndOpacityData(CanvasGroup target, float startOpacity, float endOpacity);

/// <summary>A group of an entrance animation: items that go together, each from its start value to its end value.</summary>
public sealed class ScreenObjectsAnimationData
{
    public List<StartEndPositionData> PositionData { get; init; } = [];

    public List<StartEndScaleData> ScaleData { get; init; } = [];

    public List<StartEndOpacityData> OpacityData { get; init; } = [];

    public float AnimationTime { get; set; }

    /// <summary>
    /// Its place depends on the player: PlayAnimationForward waits before the group, FadeIn after
    /// it, and SnapAway turns it into an overlap.
    /// </summary>
    public float StartDelayTime { get; set; }

    public void AddPosition(StartEndPositionData item) => PositionData.Add(item);

    public void AddScale(StartEndScaleData item) => ScaleData.Add(item);

    public void AddOpacity(StartEndOpacityData item) => OpacityData.Add(item);

    /// <summary>
    /// Applies the end of a reversed copy, so this group keeps its values: a PopIn item is scaled
    /// to zero here and still ends at one.
    /// </summary>
    public void SetStart() => Reversed().SetEnd();

    public void SetEnd()
    {
        PositionData.ForEach(item => item.target.AnchoredPosition = item.endPosition);
        ScaleData.ForEach(item => item.target.LocalScale = item.endScale);
        OpacityData.ForEach(item => item.target.Alpha = item.endOpacity);
    }

    /// <summary>The same items with start and end exchanged.</summary>
    public ScreenObjectsAnimationData Reversed() => new()
    {
        PositionData = PositionData.ConvertAll(item => new StartEndPositionData(item.target, item.endPosition, item.startPosition)),
        ScaleData = ScaleData.ConvertAll(item => new StartEndScaleData(item.target, item.endScale, item.startScale)),
        OpacityData = OpacityData.ConvertAll(item => new StartEndOpacityData(item.target, item.endOpacity, item.startOpacity)),
        AnimationTime = AnimationTime,
        StartDelayTime = StartDelayTime,
    };
}
