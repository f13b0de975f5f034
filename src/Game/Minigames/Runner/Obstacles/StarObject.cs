/*
 * Runs one tween sequence that carries a star to local zero, swells and shrinks it, then raises
 * DestroyStarEvent and destroys the node. The caller sets the parent before JumpToBar, as that
 * decides where the star lands.
 */
namespace VORN.Helpers;

/// <summary>A collected star, which jumps to its parent's origin, pops and goes.</summary>
public sealed class StarObject : Component
{
    private const float LeastJump = 100;
    private const float GreatestJump = 300;
    private const float JumpSeconds = 0.5f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;

    internal Node _rootTransform = null!;

    public event Action? DestroyStarEvent;

    /// <summary>
    /// The steps run one after another: 0.5 + 0.1 + 0.1 gives 0.7 seconds before the event.
    /// </summary>
    public void JumpToBar() => new Sequence(this)
        .Append(_rootTransform.TweenLocalJump(Vector2.Zero, Rand.Range(LeastJump, GreatestJump), JumpSeconds))
        .Append(_rootTransform.TweenScale(PopScale, PopSeconds))
        .Append(_rootTransform.TweenScale(1, PopSeconds))
        .OnComplete(() =>
        {
            DestroyStarEvent?.Invoke();
            Node.Destroy();
        });
}
