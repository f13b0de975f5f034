/*
 * Reads CSV text into records by reflection. LoadObjects takes the first line as the header, then
 * builds one record per line: ParseLineToObject cuts the line into cells, and SetField converts
 * each cell to the type of the member named by its column. LoadObject instead fills a single
 * existing record from lines of a name and its values. Both end in SetField, so names, arrays and
 * conversions follow the same rules.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace VORN.Helpers;

/// <summary>Maps CSV columns to the members of plain records by name, in any letter case. A cell like {a;b} fills an array.</summary>
public static partial class CsvUtil
{
    /// <summary>
    /// Includes non-public members, so a column can fill a private field or property too.
    /// </summary>
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="filePath">An asset's path, without ".csv".</param>
    public static List<T> LoadDataFromCSV<T>(string filePath)
        where T : new() => LoadObjects<T>(new StringReader(AssetFiles.ReadText(filePath + ".csv")));

    public static List<T> LoadObjects<T>(string filename, bool strict = true)
        where T : new() => LoadObjects<T>(new StringReader(File.ReadAllText(filename)), strict);

    /// <param name="strict">Warn of lines with fewer cells than the header has columns.</param>
    public static List<T> LoadObjects<T>(TextReader rdr, bool strict = true)
        where T : new()
    {
        // Empty input gives a header without columns, and so an empty list.
        var header = ParseHeader(rdr.ReadLine() ?? "");
        var records = new List<T>();
        while (rdr.ReadLine() is { } line)
        {
            // Held as object so that a struct is boxed once and reflection changes that same box;
            // the cast below takes the filled copy out.
            object record = new T();
            if (ParseLineToObject(line, header, record, strict))
            {
                records.Add((T)record);
            }
        }

        return records;
    }

    public static void LoadObject<T>(string filename, ref T destObject)
        where T : notnull => LoadObject(new StringReader(File.ReadAllText(filename)), ref destObject);

    /// <summary>Fills one record from lines that each hold a member's name and its values.</summary>
    public static void LoadObject<T>(TextReader rdr, ref T destObject)
        where T : notnull
    {
        // For a struct this is a boxed copy, so the filled value has to be assigned back to
        // destObject at the end.
        object record = destObject;
        while (rdr.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
            {
                continue;
            }

            // Needs a name and at least one value. A blank line has no cells and ends in the
            // warning.
            if (EnumerateCsvLine(line).ToArray() is [var name, _, ..] cells)
            {
                SetField(RemoveSpaces(name), cells[1..], record);
            }
            else
            {
                Log.Warning($"CsvUtil: ignoring line '{line}': not enough fields");
            }
        }

        destObject = (T)record;
    }

    /// <summary>Each column's position by name. Columns whose name begins with "#" are left out.</summary>
    public static Dictionary<string, int> ParseHeader(string header)
    {
        var columns = new Dictionary<string, int>();
        // Positions are counted before the "#" columns are dropped, so the others keep their
        // place: "id,#note,type" gives id 0 and type 2. A repeated name keeps its last position.
        foreach (var (position, name) in EnumerateCsvLine(header).Select(RemoveSpaces).Index())
        {
            if (!name.StartsWith('#'))
            {
                columns[name] = position;
            }
        }

        return columns;
    }

    /// <summary>True when a member other than an array was set.</summary>
    public static bool ParseLineToObject(string line, Dictionary<string, int> header, object destObject, bool strict)
    {
        var cells = SplitCells(line);
        var setAny = false;
        foreach (var (name, position) in header)
        {
            // A blank line has no cells, so nothing is set and no record is kept; in strict mode
            // it warns once for each column.
            if (position < cells.Length)
            {
                // The cell is split again at semicolons, so a;b reaches SetField as two values: an
                // array takes both, any other member the first.
                setAny |= SetField(name, [.. EnumerateCsvLine(cells[position])], destObject);
            }
            else if (strict)
            {
                Log.Warning($"CsvUtil: error parsing line '{line}': not enough fields");
            }
        }

        return setAny;
    }

    /// <summary>
    /// Sets the first property and then the fields with this name, stopping at the first field that
    /// is not an array. An unknown name changes nothing and returns false, so extra columns do no
    /// harm.
    /// </summary>
    public static bool SetField(string fieldName, string[] vals, object destObject)
    {
        bool HasName(MemberInfo member) => member.Name.Equals(fieldName, StringComparison.OrdinalIgnoreCase);

        var first = vals.FirstOrDefault("");
        var property = destObject.GetType().GetProperties(InstanceMembers).FirstOrDefault(HasName);
        property?.SetValue(destObject, ParseString(first, property.PropertyType));
        foreach (var field in destObject.GetType().GetFields(InstanceMembers).Where(HasName))
        {
            if (!field.FieldType.IsArray)
            {
                field.SetValue(destObject, ParseString(first, field.FieldType));
                return true;
            }

            field.SetValue(destObject, ParseStringArray(vals, field.FieldType));
        }

        return property is not null;
    }

    /// <summary>
    /// Throws when the text does not fit the type, such as "abc" for an int, and that ends the
    /// whole load.
    /// </summary>
    public static object? ParseString(string strValue, Type type) => TypeDescriptor.GetConverter(type).ConvertFromInvariantString(strValue);

    public static Array ParseStringArray(string[] strValue, Type arrayType)
    {
        // Takes the array type itself, such as int[], while each element is converted to its
        // element type.
        var array = Array.CreateInstanceFromArrayType(arrayType, strValue.Length);
        foreach (var (index, text) in strValue.Index())
        {
            array.SetValue(ParseString(text, arrayType.GetElementType()!), index);
        }

        return array;
    }

    /// <summary>
    /// Semicolons and braces belong to no bare cell, so they separate values as commas do. "a,,b"
    /// gives three cells with an empty one in the middle, but nothing is matched after a final
    /// comma.
    /// </summary>
    public static IEnumerable<string> EnumerateCsvLine(string line) => Cell().Matches(line).Select(match => match.Groups["x"].Value);

    /// <summary>
    /// Lets a header such as "Sprite Atlas" match the member SpriteAtlas.
    /// </summary>
    public static string RemoveSpaces(string strValue) => string.Concat(strValue.Where(letter => !char.IsWhiteSpace(letter)));

    public static Stream GenerateStreamFromString(string s) => new MemoryStream(Encoding.UTF8.GetBytes(s));

    public static string getPath() => Ambient.Service<DataFolder>().Root;

    /// <summary>The "Documents" folder beside the installed game.</summary>
    public static string GetiPhoneDocumentsPath() => Path.GetFullPath(Path.Combine(AssetFiles.Root, "..", "..", "Documents"));

    /// <summary>
    /// One pair of braces cuts a line into three pieces or more. For 1,{a;b},2 these are "1,",
    /// "a;b" and ",2"; trimming the commas leaves the cells 1, a;b and 2, with the array still in
    /// one cell. Lines without braces go through the regular expression, which understands
    /// quotation marks.
    /// </summary>
    private static string[] SplitCells(string line) => line.Split('{', '}') is { Length: >= 3 } pieces
        ? [.. pieces.Select(piece => piece.Trim(',')).Where(piece => piece.Length > 0).SelectMany(piece => piece.Split(','))]
        : [.. EnumerateCsvLine(line)];

    // An empty cell, a quoted cell or a bare cell, each with the comma after it.
    [GeneratedRegex("(((?<x>(?=[,\r\n]+))|\"(?<x>([^\"]|\"\")+)\"|(?<x>[^{};,\r\n]+)),?)", RegexOptions.ExplicitCapture)]
    private static partial Regex Cell();
}
