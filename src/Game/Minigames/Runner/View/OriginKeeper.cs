namespace VORN.Helpers;

/// <summary>
/// Moves the whole endless road back towards the origin now and then, unseen, because positions far from it are too coarse for
/// smooth motion.
/// </summary>
public sealed class OriginKeeper : Component
{
    /// <summary>A whole number of periods of every scenery strip at its speed, so that none of them jumps.</summary>
    public const float Stride = 1000;

    /// <summary>Nodes that stay where they are while their children move.</summary>
    internal List<Node> _holders = [];

    protected override void Update()
    {
        if (Camera.Main.Node.Position.X < Stride)
        {
            return;
        }

        var shift = new Vector2(-Stride, 0);
        foreach (var root in SceneManager.Roots)
        {
            if (_holders.Contains(root))
            {
                ShiftContents(root, shift);
            }
            else if (root != Node && !root.IsKeptAcrossScenes)
            {
                root.Position += shift;
            }
        }
    }

    private static void ShiftContents(Node holder, Vector2 shift)
    {
        foreach (var child in holder.Children)
        {
            child.Position += shift;
        }

        holder.GetAllInChildren<ParticleSystem>().ForEach(effect => effect.MoveParticles(shift));
    }
}
