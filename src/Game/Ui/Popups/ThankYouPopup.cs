namespace VORN.Helpers;

/// <summary>A note that stays for a moment, then lets presses through and fades away.</summary>
public sealed class ThankYouPopup : Component
{
    internal float FadeDelay = 3;
    internal float FadeTime = 0.5f;

    public void FadeOut()
    {
        var group = Node.Require<CanvasGroup>();
        new Sequence(this)
            .AppendInterval(FadeDelay)
            .AppendCallback(() => group.BlocksRaycasts = false)
            .Append(group.TweenAlpha(0, FadeTime).SetEase(Ease.Linear))
            .OnComplete(Close);
    }

    public void Close() => Node.Destroy();

    protected override void Start() => FadeOut();
}
