namespace VORN.Helpers;

/// <summary>What every kind of tool does around its work: invite the child, leave Brumo's paw and stay within reach.</summary>
public static class ToolManners
{
    private const int PulseCount = 3;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.15f;

    /// <summary>How long the pulses of one invitation take.</summary>
    public const float PulsesSeconds = PulseCount * 2 * PulseSeconds;
    private const float HandDropSeconds = 0.5f;
    private const float EdgeMargin = 200;
    private const float BottomMargin = 290;

    /// <summary>The nearest world point that is far enough from the screen's edges to pick a tool up again.</summary>
    public static Vector2 WithinReach(Vector2 worldPosition) => Vector2.Clamp(
        worldPosition,
        Camera.Main.ScreenToWorld(new Vector2(EdgeMargin, BottomMargin)),
        Camera.Main.ScreenToWorld(Screen.Size - new Vector2(EdgeMargin)));

    public static Sequence AppendPulses(this Sequence sequence, Node picture, Vector2 restScale)
    {
        for (var i = 0; i < PulseCount; i++)
        {
            sequence.Append(picture.TweenScale(restScale * PulseScale, PulseSeconds)).Append(picture.TweenScale(restScale, PulseSeconds));
        }

        return sequence;
    }

    /// <summary>Leaves the paw behind, to sink out of view by <paramref name="drop"/> canvas units.</summary>
    public static void LetGoOf(this Node hand, Node tool, float drop)
    {
        hand.SetParent(tool.Parent);
        hand.TweenAnchoredY(hand.AnchoredPosition.Y + drop, HandDropSeconds).OnComplete(() => hand.SetActive(false));
    }
}
