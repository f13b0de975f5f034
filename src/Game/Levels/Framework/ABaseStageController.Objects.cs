using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

public abstract partial class ABaseStageController
{
    /// <summary>The stage's own objects: parts, targets of tools, buttons.</summary>
    internal List<Node> _dragAndDropObjectsList = [];

    /// <summary>What the finger may pick: the stage's own objects and its tools.</summary>
    private protected List<Node> _allInteractiveObjectsList = [];

    /// <summary>An object that fails to switch is logged, and does not keep the others from it.</summary>
    public virtual void SetObjectsActive(bool active)
    {
        foreach (var node in _dragAndDropObjectsList.Where(node => node.IsAlive()))
        {
            try
            {
                node.Get<IInteractableObject>()?.SetActiveObject(active);
            }
            catch (Exception exception)
            {
                Log.Error($"{GetMechanicName()} could not switch {node.Name}: {exception.Message}");
            }
        }
    }

    public bool Owns(Node node) => _dragAndDropObjectsList.Contains(node);

    public List<Node> GetActiveDragObjects() =>
        _dragAndDropObjectsList.FindAll(node => node.Get<IInteractableObject>()?.IsActiveObject() == true);

    public bool IsAnyDragObjectInteracting() => GetActiveDragObjects().Any(node => node.Require<IInteractableObject>().IsInteracting());

    /// <summary>One of the stage's objects has landed, or the work on it is done.</summary>
    protected abstract void IDrop_ToolApplied(Node targetTransform);

    protected virtual void IDrop_ToolApplyFailed(Node targetTransform)
    {
    }

    protected virtual void SetAllInteractableObjects() => _allInteractiveObjectsList = [.. _dragAndDropObjectsList];

    protected virtual void AddListenersToolApplied()
    {
        foreach (var dropObject in ObjectsWith<IDropObject>())
        {
            dropObject.ToolApplied += IDrop_ToolApplied;
            dropObject.ToolApplyFailed += IDrop_ToolApplyFailed;
        }
    }

    protected virtual void RemoveListenersToolApplied()
    {
        foreach (var dropObject in ObjectsWith<IDropObject>())
        {
            dropObject.ToolApplied -= IDrop_ToolApplied;
            dropObject.ToolApplyFailed -= IDrop_ToolApplyFailed;
        }
    }

    /// <summary>The <typeparamref name="T"/> of each of the stage's own objects that has one, in list order.</summary>
    protected IEnumerable<T> ObjectsWith<T>()
        where T : class => _dragAndDropObjectsList.Select(node => node.Get<T>()).OfType<T>();

    /// <summary>As <see cref="ObjectsWith"/>, where every object should have one: each that has none is reported.</summary>
    protected List<T> CollectObjects<T>(string? reportedAs = null)
        where T : class
    {
        foreach (var entry in _dragAndDropObjectsList.Where(entry => entry.Get<T>() is null))
        {
            Log.Error($"controller {Node.Name} can't get <{reportedAs ?? typeof(T).Name}> from {entry.Name}");
        }

        return [.. ObjectsWith<T>()];
    }

    /// <summary>Makes <paramref name="bin"/> the place that each of the stage's objects goes to.</summary>
    protected void SendObjectsTo(ACatcherObject bin)
    {
        foreach (var dropObject in ObjectsWith<IDropObject>())
        {
            dropObject.SetDropObject(bin.Node);
        }
    }

    /// <summary>Removes the hand and picks an active object for the next: <paramref name="preferred"/>, or any. Null if none is left.</summary>
    protected Node? NextHintObject(Node? preferred = null)
    {
        TutorialController.RemoveTutorial();
        var active = GetActiveDragObjects();
        return active.Count == 0 ? null : active.Find(node => node == preferred) ?? Rand.Pick(active);
    }

    /// <summary>
    /// For building a scene: the children of <paramref name="root"/> become the stage's objects, and the pictures in them that are
    /// called <paramref name="maskName"/> its masks. Without a root nothing changes.
    /// </summary>
    protected void AdoptChildren(Node? root, string maskName, List<SpriteRenderer> maskSprites, List<Image> maskImages)
    {
        if (root is not null)
        {
            _dragAndDropObjectsList = [.. root.Children];
            Refill(maskSprites);
            Refill(maskImages);
        }

        void Refill<T>(List<T> masks)
            where T : Renderer
        {
            masks.Clear();
            masks.AddRange(root.Children.SelectMany(part => part.GetAllInChildren<T>().Where(each => each.Node.Name == maskName).Take(1)));
        }
    }
}
