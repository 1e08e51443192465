using System.Globalization;

namespace Gearloft.Game.Data;

/// <summary>Joins and groups the pieces of a label.</summary>
public static class StringMaker
{
    public static string Append(params ReadOnlySpan<string?> _values) => string.Concat(_values);

    public static string Comma(int _value) => _value.ToString("#,##0", CultureInfo.InvariantCulture);
}
