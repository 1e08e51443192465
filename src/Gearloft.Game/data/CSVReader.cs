using System.Text.RegularExpressions;

namespace Gearloft.Game.Data;

/// <summary>Reads a comma-separated table whose first line names the columns.</summary>
public static partial class CSVReader
{
    private const char TRIM_CHARS = '"';

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>One map from column to value for each line whose first field is not empty.</summary>
    public static List<Dictionary<string, string>> Read(string text)
    {
        var lines = LINE_SPLIT_RE.Split(text).Select(line => SPLIT_RE.Split(line)).ToList();
        return [.. lines.Skip(1).Where(fields => fields[0] != "").Select(fields => ToRow(lines[0], fields))];
    }

    private static Dictionary<string, string> ToRow(string[] columns, string[] fields)
    {
        var row = new Dictionary<string, string>();
        foreach (var (column, field) in columns.Zip(fields))
        {
            row[column] = field.Trim(TRIM_CHARS).Replace("\\", "");
        }

        return row;
    }
}
