using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>Shatters the picture of whatever its collider runs into.</summary>
public sealed class RunnerDestruction : Component, ICollisionEnterHandler
{
    private static readonly Vector2 Push = new(100, 0);

    public bool RequireFracturer = true;
    public float PointsPerSolidPixel = 0.001f;
    public int MaxPoints = 10;
    public bool FactorInSharpness = true;

    // Whether a piece that holds parts of the picture which do not touch, as a cell cut across a pile of bricks can, breaks into one piece
    // for each part; how many clear pixels a gap may have and still hold a part together; and the fewest pixels a part needs to fly on its
    // own rather than with the largest part of its piece (-1: every part does). A fracturer that is required fractures by its own settings.
    public bool SplitAfterFracture = false;
    public int SplitFeather = FractureSplit.DefaultFeather;
    public int SplitHealThreshold = FractureSplit.KeepAll;

    public void OnCollisionEnter(Collision collision) => TryFracture(collision);

    public bool TryFracture(Collision collision)
    {
        var other = collision.Node;
        var fracturer = other.GetInParent<SpriteFracturer>();
        if (RequireFracturer)
        {
            return fracturer is { Enabled: true } && fracturer.Fracture();
        }

        // A disabled fracturer marks a thing that has been broken before.
        if (other.GetInParent<SpriteRenderer>() is not { } picture || fracturer is { Enabled: false })
        {
            return false;
        }

        fracturer ??= picture.Node.Add(new SpriteFracturer());
        fracturer.Enabled = false;
        other.Layer = RunnerUtility.FracturedLayer;
        other.GetInParent<Rigidbody>()?.AddRelativeForce(Push);
        var split = new FractureSplit(SplitAfterFracture, SplitFeather, SplitHealThreshold);
        return fracturer.Fracture(fracturer.PieceCountFor(PointsPerSolidPixel, MaxPoints, FactorInSharpness), split);
    }
}
