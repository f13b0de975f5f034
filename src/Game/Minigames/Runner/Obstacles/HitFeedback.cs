namespace VORN.Helpers;

/// <summary>Makes a breakable thing flinch and sound at every hit.</summary>
public sealed class HitFeedback : Component
{
    private const float RecoverySeconds = 0.2f;
    private static readonly Vector2 Squashed = new(0.82f, 1.14f);

    internal Node _look = null!;
    internal string[] _sounds = [];

    protected override void OnCreate() => Node.Require<DestructObject>().Damaged += () =>
    {
        AudioUtility.PlayAny(_sounds);

        // Squashed only from the next frame on, so that the pieces of a last hit leave in their true shape.
        new Sequence(_look).AppendCallback(() => _look.LocalScale = Squashed).Append(_look.TweenScale(1, RecoverySeconds));
    };
}
