using System.Xml;
using System.Xml.Linq;

namespace Brumo.Engine;

/// <summary>The XML of one SVG file, with its elements by id. It never changes, so any thread may read it.</summary>
internal sealed class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> _byId = [];

    public SvgFile(string path, XDocument document)
    {
        Path = path;
        Root = document.Root!;
        foreach (var element in Root.Descendants())
        {
            // A marker may share its name with the picture that it belongs to.
            if (IdOf(element) is { } id && !IsMarker(element) && !_byId.TryAdd(id, element))
            {
                throw Fault(element, $"the id \"{id}\" is used twice");
            }
        }
    }

    /// <summary>The file's path from the assets folder.</summary>
    public string Path { get; }

    public XElement Root { get; }

    public static SvgFile Parse(string path, string text)
    {
        try
        {
            return new SvgFile(path, XDocument.Parse(text, LoadOptions.SetLineInfo));
        }
        catch (XmlException e)
        {
            throw new AssetException(path, e.LineNumber, e.Message, e);
        }
    }

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    public static bool IsMarkerGroup(XElement element) => IdOf(element) == "markers";

    public static bool IsMarker(XElement element) => element.AncestorsAndSelf().Any(IsMarkerGroup);

    public XElement? Find(string id) => _byId.GetValueOrDefault(id);

    /// <summary>What a link may point at: any picture, and the shape of any marker.</summary>
    public XElement? FindLinked(string id) => Find(id) ?? Root.Descendants().FirstOrDefault(element => IdOf(element) == id);

    public AssetException Fault(XElement element, string message) => new(Path, ((IXmlLineInfo)element).LineNumber, message);
}
