namespace VORN.Helpers;

/// <summary>Tells when its node is destroyed.</summary>
public sealed class OnDestroyCallback : Component
{
    public event Action? DestroyAction;

    protected override void OnDestroy() => DestroyAction?.Invoke();
}
