namespace Brumo.Engine;

/// <summary>What a clip can change about a bone, each measured from its rest pose.</summary>
public enum BoneChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
}
