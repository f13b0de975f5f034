/*
 * Fades the page in, then starts the skeleton and counts the label evenly from 0% to 100%; the end
 * of the count, not a tap, calls OnNextPageChanged.
 */
namespace VORN.Helpers.Onboarding;

/// <summary>Counts to a hundred per cent, and then moves on by itself.</summary>
public sealed class Page04Loading : AOnboardingPage
{
    private const float CountSeconds = 4;
    private const float SkeletonFadeSeconds = 1;

    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    internal Label _procentText = null!;
    internal Skeleton _spineSkeleton = null!;

    public override void EnablePage()
    {
        base.EnablePage();
        FadeInObjects(() =>
        {
            _spineSkeleton.TimeScale = 1;
            Run(Count());
        });
    }

    public override void OnNextPageChanged()
    {
        _spineSkeleton.TweenAlpha(0, SkeletonFadeSeconds);
        base.OnNextPageChanged();
        FadeOutObjects();
    }

    /// <summary>
    /// Rounds to the nearest table index, so 49.6 shows "50%"; the value must stay within 0 and
    /// 100.
    /// </summary>
    private void ShowPercent(float percent) => _procentText.Text = Percentages[(int)MathF.Round(percent)];

    private async Routine Count()
    {
        await Tween.To(this, () => 0, ShowPercent, 100, CountSeconds).SetEase(Ease.Linear);
        // Leaves one frame between the last value and the page change.
        await NextFrame();
        OnNextPageChanged();
    }
}
