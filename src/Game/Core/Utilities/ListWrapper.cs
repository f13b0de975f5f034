namespace VORN.Helpers;

/// <summary>A list inside a record, for lists that are saved as JSON or nested in other lists.</summary>
public sealed class ListWrapper<T>
{
    public List<T> innerList = [];

    public int Count => innerList.Count;

    public T this[int key]
    {
        get => innerList[key];
        set => innerList[key] = value;
    }
}
