using System.Text.RegularExpressions;

using VORN.Helpers;

/// <summary>Reads CSV text into rows by column name. A cell that looks like a number becomes an integer or a float.</summary>
public static class CSVReader
{
    /// <summary>A comma outside quotation marks.</summary>
    private const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    private const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    /// <summary>Stripped from both ends of every cell, so that a quoted cell reads as its text.</summary>
    private const char TRIM_CHARS = '"';

    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        return [.. lines.Skip(1).Where(cells => cells[0].Length > 0).Select(cells => ToRow(lines[0], cells))];
    }

    private static Dictionary<string, object> ToRow(string[] header, string[] cells)
    {
        var row = new Dictionary<string, object>();
        foreach (var (column, cell) in header.Zip(cells))
        {
            row[column] = ToValue(cell.Trim(TRIM_CHARS).Replace("\\n", Environment.NewLine));
        }

        return row;
    }

    private static object ToValue(string text) => text switch
    {
        _ when int.TryParse(text, out var whole) => whole,
        _ when float.TryParse(text, out var real) => real,
        _ => text,
    };
}
