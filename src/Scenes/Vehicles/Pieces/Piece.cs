namespace Brumo.Scenes;

/// <summary>One top-level element of a vehicle's drawing, which knows its pictures in every style and how it moves.</summary>
internal abstract class Piece(string name)
{
    public const string RootBone = "root";
    public const string BodyBone = "body";

    /// <summary>How far a vehicle would get during one run of its driving clip, in art pixels.</summary>
    protected const float Stride = 2200;

    public string Name => name;

    /// <summary>The piece that this one is fixed to; null for the body.</summary>
    public Piece? Mount { get; set; }

    /// <summary>Whether the child takes it off and puts it back.</summary>
    public bool IsPart { get; set; }

    /// <summary>The row of the customization panel that chooses its style.</summary>
    public virtual CustomizationRow Row => CustomizationRow.Paint;

    /// <summary>The bone that carries whatever is fixed to it.</summary>
    public virtual string Carrier => name;

    /// <summary>The places that need a stand under them while it is off.</summary>
    public virtual IEnumerable<Vector2> Axles => [];

    public abstract IEnumerable<Layer> BrokenLayers { get; }

    public virtual IEnumerable<Layer> XRayLayers => Layers(0);

    /// <summary>Whether it is there only once the vehicle is mended and assembled.</summary>
    public bool IsExtra => !BrokenLayers.Any();

    /// <summary>What it covers at rest, in art pixels; null for what lies hidden under another piece.</summary>
    public virtual Rect? Extent => null;

    /// <summary>The piece that it moves with: itself, what carries it, or null if it keeps still on the body.</summary>
    public Piece? Mover => MovesByItself ? this : Mount?.Mover;

    /// <summary>Whether it turns, rolls, swings or stretches of itself.</summary>
    protected virtual bool MovesByItself => false;

    /// <param name="style">The item of its row, from 0.</param>
    public abstract IEnumerable<Layer> Layers(int style);

    /// <summary>Adds its bones; the pieces that it is fixed to have added theirs.</summary>
    public abstract void AddBones(SkeletonData rig, ArtSheet sheet);

    /// <summary>Adds what it does by itself to one of the vehicle's clips.</summary>
    public virtual void Animate(AnimationClip clip, SkeletonData rig)
    {
    }

    public bool IsOn(Piece other) => this == other || (Mount?.IsOn(other) ?? false);

    /// <summary>Whether it comes off when the part does.</summary>
    public virtual bool ComesOffWith(Piece part) => IsOn(part);

    /// <summary>Rolls a bone forward by whole turns, so that the clip loops.</summary>
    protected static void Roll(AnimationClip clip, BoneData bone, float radius)
    {
        var turns = MathF.Max(1, MathF.Round(Stride / (MathF.Tau * radius)));
        clip.Animate(bone, BoneChannel.Rotation, new Keyframe(0, 0, Ease.Linear), new Keyframe(clip.Duration, -360 * turns));
    }

    protected BoneData MountBone(SkeletonData rig) => rig.Bone(Mount?.Carrier ?? BodyBone);
}
