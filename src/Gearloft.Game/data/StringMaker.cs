using System.Globalization;

namespace Gearloft.Game.Data;

/// <summary>Joins and groups the pieces of a label.</summary>
public static class StringMaker
{
    public static string Append(params ReadOnlySpan<string?> _values) => string.Concat(_values);

    public static string Comma(int _value) => _value.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>"Lv. 12", with the level's short word in the current language.</summary>
    public static string Level(int level) => $"{Localization.Get("UI/Level")}. {level}";
}
