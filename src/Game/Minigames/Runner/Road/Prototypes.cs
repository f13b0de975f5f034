namespace VORN.Helpers;

/// <summary>The road's templates hold each kind of thing once, inactive, and the road is made of copies.</summary>
internal static class Prototypes
{
    public static T PlaceCopy<T>(this T prototype, Node? parent, Vector2 position)
        where T : Component
    {
        var copy = prototype.Node.Clone(parent);
        copy.Position = position;
        copy.SetActive(true);
        return copy.Require<T>();
    }
}
