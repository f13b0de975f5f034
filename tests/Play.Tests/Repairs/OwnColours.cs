using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brumo.Play.Tests;

/// <summary>
/// Which of a vehicle's two colours, "paint" and "trim", a picture is drawn in, and which painted marks it wears, with all that it
/// takes from elsewhere.
/// </summary>
internal static partial class OwnColours
{
    /// <summary>The marks that are painted on as decoration, rather than built on, wherever they are drawn.</summary>
    private static readonly string[] MarkNames = ["star", "flash", "paw-print", "heart", "flower", "flame", "lightning", "rainbow"];

    /// <summary>The colours that the element <paramref name="id"/> of the drawing <paramref name="file"/> (from the assets folder) wears.</summary>
    public static HashSet<string> In(string file, string id)
    {
        var colours = new HashSet<string>();
        Collect(file, id, element => colours.UnionWith(Colour().Matches(element).Select(match => match.Groups[1].Value)), []);
        return colours;
    }

    /// <summary>The painted marks that the element <paramref name="id"/> of the drawing <paramref name="file"/> wears.</summary>
    public static HashSet<string> Marks(string file, string id)
    {
        var marks = new HashSet<string>();
        Collect(file, id, element => marks.UnionWith(Link().Matches(element).Select(link => link.Groups[2].Value).Where(MarkNames.Contains)), []);
        return marks;
    }

    private static void Collect(string file, string id, Action<string> read, HashSet<string> visited)
    {
        if (!visited.Add($"{file}#{id}"))
        {
            return;
        }

        var document = XDocument.Parse(AssetFiles.ReadText(file));
        var element = document.Descendants().Single(each => (string?)each.Attribute("id") == id).ToString();
        read(element);
        foreach (Match link in Link().Matches(element))
        {
            var other = link.Groups[1].Value;
            Collect(other.Length == 0 ? file : other.TrimStart('/'), link.Groups[2].Value, read, visited);
        }
    }

    [GeneratedRegex(@"url\(#(paint|trim)\b")]
    private static partial Regex Colour();

    [GeneratedRegex("href=\"([^\"#]*)#([^\"]+)\"")]
    private static partial Regex Link();
}
