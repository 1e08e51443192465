using System.Globalization;

namespace Gearloft.Game.Data;

/// <summary>Joins and groups the pieces of a label.</summary>
public static class StringMaker
{
    public static string Append(params ReadOnlySpan<string?> _values) => string.Concat(_values);

    public static string Comma(int _value) => _value.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>"Lv. 12", with the level's short word in the current language: the one way every screen writes a level.</summary>
    public static string Level(int level) => $"{LevelWord()}. {level}";

    /// <summary>"x1.10": a factor with two decimals (rounded half to even), the one form in which every screen writes a card's bonus.</summary>
    public static string Factor(float factor) => $"x{(MathF.Round(factor * 100) / 100).ToString("0.00", CultureInfo.InvariantCulture)}";

    /// <summary>A price on a button, or the word for free where there is nothing to pay.</summary>
    public static string Price(int cost) => cost == 0 ? Localization.Get("Shop/Free") : $"{cost}";

    private static string LevelWord() => Localization.Get("UI/Level");
}
