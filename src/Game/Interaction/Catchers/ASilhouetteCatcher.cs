namespace VORN.Helpers;

/// <summary>The outline of a missing part, which swaps its pictures when the part is dropped on it.</summary>
public abstract class ASilhouetteCatcher : ACatcherObject
{
    internal List<SpriteRenderer> _hideSpriteRenderers = [];
    internal List<SpriteRenderer> _showSpriteRenderers = [];

    public override void OnDrop(Action? callback)
    {
        base.OnDrop(callback);
        _hideSpriteRenderers.SetEnabled(false);
        _showSpriteRenderers.SetEnabled(true);
    }
}
