namespace VORN.Helpers;

/// <summary>A lock that takes a key, plays its opening animation and then disappears.</summary>
public class LockCatcher : ACatcherObject
{
    internal string _animName = "";
    internal Skeleton _skeletonAnimation = null!;

    /// <summary>What the last key dropped here asked to be told.</summary>
    private Action? _action;

    public override void OnDrop(Action? callback)
    {
        _action = callback;
        base.OnDrop(callback);
        _skeletonAnimation.SetAnimation(0, _animName, loop: false).Completed += _ => _skeletonAnimation.Node.SetActive(false);
        _action?.Invoke();
    }
}
