/*
 * Writes records as CSV by reflecting over their public fields. SaveObjects produces a header and
 * one line per record, the layout LoadObjects reads; SaveObject produces one line per field with
 * its name and value, the layout LoadObject reads. Both turn values into text through ToCell.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace VORN.Helpers;

public static partial class CsvUtil
{
    private static readonly char[] quotedChars = [',', ';', '\n'];

    public static void SaveObjects<T>(IEnumerable<T> objs, string filename) => WriteFile(filename, writer => SaveObjects(objs, writer));

    public static void SaveObjects<T>(IEnumerable<T> objs, TextWriter w)
    {
        var fields = typeof(T).GetFields();
        WriteHeader(fields, w);
        // Written before each record but the first, so the output does not end in a line break.
        // With no records, only the header is written.
        var separator = "";
        foreach (var record in objs)
        {
            w.Write(separator);
            WriteObjectToLine(record, fields, w);
            separator = Environment.NewLine;
        }
    }

    public static void SaveObject<T>(T obj, string filename) => WriteFile(filename, writer => SaveObject(obj, writer));

    public static void SaveObject<T>(T obj, TextWriter w) =>
        w.Write(string.Join(Environment.NewLine, typeof(T).GetFields().Select(field => $"{field.Name},{ToCell(field.GetValue(obj))}")));

    public static void WriteHeader(FieldInfo[] fields, TextWriter w) => w.WriteLine(string.Join(',', fields.Select(field => field.Name)));

    public static void WriteObjectToLine<T>(T obj, FieldInfo[] fields, TextWriter w) =>
        w.Write(string.Join(',', fields.Select(field => ToCell(field.GetValue(obj)))));

    private static string ToCell(object? value)
    {
        // Arrays go in braces with semicolons, so an array of 1 and 3 becomes {1;3} and stays a
        // single cell.
        if (value is Array array)
        {
            return $"{{{string.Join(';', array.Cast<object>().Select(ToText))}}}";
        }

        var text = ToText(value);
        return text.IndexOfAny(quotedChars) >= 0 ? $"\"{text}\"" : text;
    }

    /// <summary>
    /// The invariant culture keeps 0.5 written with a point on every system, as ParseString
    /// expects. Null becomes empty text.
    /// </summary>
    private static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void WriteFile(string filename, Action<TextWriter> write)
    {
        // Replaces an existing file; disposing the writer flushes the text to disk.
        using var writer = new StreamWriter(filename, append: false, Encoding.UTF8);
        write(writer);
    }
}
