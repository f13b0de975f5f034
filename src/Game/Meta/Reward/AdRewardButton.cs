namespace VORN.Helpers;

/// <summary>The blinking button on a missing sticker that offers it for a video. Its press animation replaces the blink.</summary>
public sealed class AdRewardButton : Component
{
    internal ClickInputButton _clickInputButton = null!;
    internal Image _imageRender = null!;

    public ClickInputButton InputButton => _clickInputButton;

    public Image ImageRender => _imageRender;

    public void BlinkAnimation(float createDelay)
    {
        if (createDelay > 0)
        {
            _clickInputButton.GetNewSequence().PrependInterval(createDelay).OnComplete(SpawnAnimation);
        }
        else
        {
            SpawnAnimation();
        }
    }

    public void SpawnAnimation() =>
        _clickInputButton.GetNewSequence().Insert(0, SequenceUiUtility.GetButtonBlinkAnimation(_imageRender.Node)).SetLoops(Tween.Endless);

    public void StopSequenceAnimation() => _clickInputButton.StopAnimationSequence();

    protected override void OnDestroy() => StopSequenceAnimation();
}
