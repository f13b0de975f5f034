namespace VORN.Helpers;

/// <summary>Lets a scene's builder give the dust clouds below this node each their own turn and size.</summary>
public class CloudRandomization : Component
{
    internal float _scaleFrom = 1;
    internal float _scaleTo = 1;
    internal float _rotateFrom;
    internal float _rotateTo;

    public void RandomClouds()
    {
        foreach (var cloud in Node.GetAllInChildren<SimpleDragObject>())
        {
            cloud.Node.Rotation = Rand.Range(_rotateFrom, _rotateTo);
            cloud.Node.LocalScale = new Vector2(Rand.Range(_scaleFrom, _scaleTo));
        }
    }
}
