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

    // Splitting a piece into its separate islands, with a feathered edge and small gaps healed. Every piece of our fracture is one convex
    // cell, and so already a single island: these settings change nothing, and are kept for scenes that set them.
    public bool SplitAfterFracture = false;
    public int SplitFeather = 3;
    public int SplitHealThreshold = -1;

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
        return fracturer.Fracture(fracturer.PieceCountFor(PointsPerSolidPixel, MaxPoints, FactorInSharpness));
    }
}
