namespace VORN.Helpers;

/// <summary>Hands out copies of one object and takes them back, so that a cable grows and shrinks without making garbage.</summary>
public class ObjectPool : Component
{
    internal Node _objectToPool = null!;
    internal int _amountToPool;

    private readonly Queue<Node> _pooledObjects = [];
    private Node? _currentElement;

    public Node GetPooledGameObject()
    {
        _currentElement = _pooledObjects.TryDequeue(out var idle) ? idle : _objectToPool.Clone(Node);
        _currentElement.SetActive(true);
        return _currentElement;
    }

    public void ReturnPooledGameObject(Node item)
    {
        item.SetActive(false);
        _pooledObjects.Enqueue(item);
    }

    protected override void Start()
    {
        for (int i = 0; i < _amountToPool; i++)
        {
            _currentElement = _objectToPool.Clone(Node);
            ReturnPooledGameObject(_currentElement);
        }
    }
}
