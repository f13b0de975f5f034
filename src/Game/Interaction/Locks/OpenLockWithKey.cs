namespace VORN.Helpers;

/// <summary>A key that the child drags from the carousel into its lock.</summary>
public class OpenLockWithKey : AInstalledPart
{
    internal ParticleSystem? _dropParticle;
    internal SpriteRenderer _applySprite = null!;

    /// <summary>The key as it looks in the lock.</summary>
    internal Sprite _switchSprite = null!;
    internal string[] _fsxNames = [];

    /// <summary>The key is on its way into a lock.</summary>
    public event Action<Node>? ToolAnimationApplied;

    protected override bool Reports(DropFailure failure) => failure != DropFailure.Refused;

    protected override void Land(ICatchObject catcher)
    {
        ToolAnimationApplied?.Invoke(Node);
        _dropParticle?.ShowAt(catcher.GetDropPosition());
        _applySprite.Sprite = _switchSprite;
        base.Land(catcher);
    }

    protected override void OnInstalled(ICatchObject catcher)
    {
        SetReleaseVisibility();
        AudioUtility.PlayAny(_fsxNames);
        catcher.OnDrop(InvokeToolApplied);
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        LogReturn();
    }

    // A key that is not meant to go home is let go of where it missed: still held there, it could never be taken again.
    protected override void OnLeftInPlace()
    {
        base.OnLeftInPlace();
        LogReturn();
    }

    private void LogReturn() => Log.Info($"StartEnd{_tapCount++}");
}
