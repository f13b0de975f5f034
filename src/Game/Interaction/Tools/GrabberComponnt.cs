namespace VORN.Helpers;

/// <summary>A tool that takes hold of a <see cref="RemovableComponent"/> and carries it, one at a time.</summary>
public sealed class GrabberComponnt : ToolComponent
{
    private const float ReachSeconds = 0.3f;

    private Sequence? _sequence;
    private bool _isGrabbingItem;

    public bool isGrabbingItem => _isGrabbingItem;

    /// <summary>The part has been let go of where it belongs.</summary>
    public void DropItem() => _isGrabbingItem = false;

    /// <summary>Moves so that its pointer is on the part, and from then on carries it.</summary>
    public override void ToolInteraction(Node? target)
    {
        if (_isGrabbingItem || target is null)
        {
            return;
        }

        _isGrabbingItem = true;
        DisableInput();
        _sequence?.Kill();
        _sequence = new Sequence(this).Append(Node.TweenPosition(target.Position - pointer.Node.LocalPosition, ReachSeconds));
        _sequence.OnComplete(() =>
        {
            EnableInput();
            Draggable.SetActiveObject(true);
            target.SetParent(Node);
        });
    }
}
