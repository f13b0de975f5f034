namespace VORN.Helpers;

/// <summary>A lock that takes a key, plays its opening animation and then disappears.</summary>
public class LockCatcher : ACatcherObject
{
    internal string _animName = "";
    internal Skeleton _skeletonAnimation = null!;

    public override void OnDrop(Action? callback)
    {
        base.OnDrop(callback);
        _skeletonAnimation.SetAnimation(0, _animName, loop: false).Completed += _ => _skeletonAnimation.Node.SetActive(false);
        callback?.Invoke();
    }
}
