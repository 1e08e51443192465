using static Gearloft.Game.Player.Saves.SaveSystem_Manager;

namespace Gearloft.Game.Player.Saves;

/// <summary>Takes a save's text apart, one separator at a time. Text that is cut off or malformed throws a format error.</summary>
internal static class SaveText
{
    public static IEnumerable<(string Name, string Value)> Records(string text) => Pairs(text, Parsing_Start, Parsing_End);

    /// <summary>The elements of a list, of which the record that is being filled has room for so many.</summary>
    public static string[] Elements(string text, int depth = 0, int room = int.MaxValue)
    {
        var elements = Split(text, ParsingArr_Array[depth]);
        return elements.Length <= room ? elements : throw new FormatException("A list is longer than its record.");
    }

    public static IEnumerable<(string Name, string Value)> Entries(string text, int depth = 0) =>
        Pairs(text, ParsingArr_Start[depth], ParsingArr_End[depth]);

    public static DateTime ToDate(string text) => Array.ConvertAll(text.Split(','), part => part.ToInt()) switch
    {
        [var year, var month, var day, var hour, var minute, var second, var millisecond] =>
            new DateTime(year, month, day, hour, minute, second, millisecond),
        _ => throw new FormatException("A date needs seven numbers."),
    };

    private static IEnumerable<(string Name, string Value)> Pairs(string text, char middle, char end) =>
        Split(text, end).Select(piece => piece.Split(middle) is [var name, var value]
            ? (name, value)
            : throw new FormatException("A name has no single value."));

    private static string[] Split(string text, char end) =>
        text.Split(end) is [.. var pieces, ""] ? pieces : throw new FormatException("The text is cut off.");
}

/// <summary>The fields of one list element, in any order. A field that is absent leaves its target as it is.</summary>
internal readonly struct SaveFields
{
    private readonly Dictionary<DataType, string> values = [];

    public SaveFields(string element, int depth = 0)
    {
        foreach (var (name, value) in SaveText.Entries(element, depth))
        {
            values[name.ToEnum<DataType>()] = value;
        }
    }

    /// <summary>The field's text, empty when it is absent.</summary>
    public string this[DataType name] => values.GetValueOrDefault(name, "");

    public void Read(DataType name, ref int target) => Read(name, ref target, text => text.ToInt());

    public void Read(DataType name, ref bool target) => Read(name, ref target, text => text.ToBool());

    public void Read(DataType name, ref DateTime target) => Read(name, ref target, SaveText.ToDate);

    public void Read<TEnum>(DataType name, ref TEnum target)
        where TEnum : struct, Enum => Read(name, ref target, text => text.ToEnum<TEnum>());

    private void Read<TValue>(DataType name, ref TValue target, Func<string, TValue> parse)
    {
        if (values.TryGetValue(name, out var text))
        {
            target = parse(text);
        }
    }
}
