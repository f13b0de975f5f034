namespace Brumo.Scenes;

/// <summary>What stays on the vehicle when a wheel or a track comes off: an axle, a bare frame. It never moves.</summary>
internal sealed class FixturePiece(string name, string picture) : Piece(name)
{
    public override string Carrier => RootBone;

    public override IEnumerable<Layer> BrokenLayers => Layers(0);

    public override IEnumerable<Layer> Layers(int style) => [new Layer(RootBone, picture)];

    public override void AddBones(SkeletonData rig, ArtSheet sheet)
    {
    }
}
