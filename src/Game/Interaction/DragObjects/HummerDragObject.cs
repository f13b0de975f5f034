namespace VORN.Helpers;

/// <summary>A dent. Each blow of the hammer adds a mark, and the last one replaces them all by the repaired picture.</summary>
public class HummerDragObject : ADragObject
{
    internal List<SpriteRenderer> _hitRendererList = [];
    internal SpriteRenderer _finalRenderer = null!;

    private int _hitNumber;

    public override void ReleaseItem(Node? targetTransform)
    {
        _hitNumber++;
        if (_hitNumber < _hitRendererList.Count)
        {
            _hitRendererList[_hitNumber - 1].Enabled = true;
        }
        else if (_hitNumber == _hitRendererList.Count)
        {
            _hitRendererList.SetEnabled(false);
            _finalRenderer.Enabled = true;
            SetActiveObject(false);
            InvokeToolApplied();
        }
    }
}
