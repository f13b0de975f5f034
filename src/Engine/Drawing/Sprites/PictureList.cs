namespace Brumo.Engine;

/// <summary>A component that shows pictures, and names them so that they are ready before they are first drawn.</summary>
public interface IPictureSource
{
    void CollectPictures(PictureList pictures);
}

/// <summary>The pictures that some objects will show, and how large.</summary>
public sealed class PictureList
{
    private readonly List<(Sprite Sprite, float Scale)> _items = [];

    internal PictureList(IEnumerable<Node> roots)
    {
        foreach (var source in roots.SelectMany(root => root.GetAllInChildren<IPictureSource>(includeInactive: true)))
        {
            source.CollectPictures(this);
        }
    }

    /// <summary>Each picture with the world units that one of its art pixels covers.</summary>
    internal IReadOnlyList<(Sprite Sprite, float Scale)> Items => _items;

    public void Add(Sprite? sprite, in Matrix3x2 artToWorld)
    {
        if (sprite is not null)
        {
            _items.Add((sprite, artToWorld.LargestScale()));
        }
    }
}
