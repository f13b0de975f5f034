/*
 * Runs the pouring once the bottle's ToolApplied event reports that it has landed. One sequence
 * tilts the bottle, switches the stream on and off and fades the picture, while the skeleton plays
 * its liquid animation once. Start subscribes to the event, so it must have run before the bottle
 * lands.
 */
namespace VORN.Helpers;

/// <summary>Tilts a bottle that has landed on its tank, pours it out and fades it away.</summary>
public sealed class LiquidFlowToTankAnimation : Component
{
    private const float TiltSeconds = 0.5f;
    private const float PourStart = 0.25f;
    private const float PourEnd = 1.5f;
    private const float FadeStart = 1.75f;
    private const float FadeSeconds = 0.25f;

    private static readonly string[] PourSounds = ["oil_pour_01", "oil_pour_02", "oil_pour_03"];

    internal Node _rectTransform = null!;

    /// <summary>The bottle's spout.</summary>
    internal Node _connectTransform = null!;
    internal AssembleSpineDragObject _assembleSpineDragObject = null!;
    internal DropSilhouetteCatcher _dropSilhouetteCatcher = null!;
    internal SpriteRenderer _bottleSpriteRenderer = null!;
    internal ParticleSystem _particle = null!;
    internal bool _flipBottle;
    internal float _angle = 90;
    internal Color _color = Color.White;
    internal Skeleton _skeletonAnimation = null!;
    internal string _animName = "";

    protected override void Start()
    {
        _assembleSpineDragObject.ToolApplied += Pour;
        _skeletonAnimation.Color = _color;
    }

    private void Pour(Node bottle)
    {
        _bottleSpriteRenderer.FlipX = _flipBottle;
        // The times count from the start of the sequence and overlap: the stream starts at 0.25
        // while the tilt runs until 0.5, stops at 1.5, and the fade lasts from 1.75 to 2.
        new Sequence(this)
            .Append(_rectTransform.TweenRotation(_angle, TiltSeconds))
            .InsertCallback(PourStart, StartStream)
            .InsertCallback(PourEnd, () => _particle.Node.SetActive(false))
            .Insert(FadeStart, _bottleSpriteRenderer.TweenColor(Color.Clear, FadeSeconds))
            .OnUpdate(() => _rectTransform.Position += _dropSilhouetteCatcher.ConnectTransform.Position - _connectTransform.Position);
    }

    private void StartStream()
    {
        AudioUtility.PlayAny(PourSounds);
        _particle.Node.SetActive(true);
        _skeletonAnimation.SetAnimation(0, _animName, loop: false);
        _skeletonAnimation.TimeScale = 1;
    }
}
