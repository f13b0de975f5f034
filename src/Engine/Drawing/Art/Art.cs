using System.Xml.Linq;

namespace Brumo.Engine;

/// <summary>Opens the drawings of the assets folder.</summary>
public static class Art
{
    private const string Extension = ".svg";

    /// <summary>The drawing at a path such as "repairs/wire/cabinet". Asking again is cheap and gives the same sheet.</summary>
    public static ArtSheet Load(string path)
    {
        var file = path.EndsWith(Extension, StringComparison.Ordinal) ? path : path + Extension;
        return ArtLibrary.Of(AssetFiles.Root).Sheet(file.TrimStart('/'));
    }

    /// <summary>
    /// A drawing put together in code, which refers to the palette and to other files as one at the path <paramref name="name"/>
    /// would. It is composed once for each name.
    /// </summary>
    public static ArtSheet FromDocument(string name, Func<XDocument> compose) => ArtLibrary.Of(AssetFiles.Root).Sheet(name, compose);
}
