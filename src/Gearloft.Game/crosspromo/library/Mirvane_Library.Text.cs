using System.Text;
using Older = Gearloft.Game.Framework.Mirvane_Library;

namespace Mirvane;

/// <summary>
/// The newer, lenient generation of the utility library. Where it agrees with the older one it calls it.
/// This file: parsing, and number texts.
/// </summary>
public static partial class Mirvane_Library
{
    public static int ToInt(this string? value) => Older.ToInt(value ?? "");

    public static int ToInt<T>(this T value) where T : struct, Enum => Older.ToInt(value);

    /// <summary>Truncates, or rounds with halves going to the even neighbour.</summary>
    public static int ToInt(this float value, bool _isRound = false) => (int)(_isRound ? MathF.Round(value) : value);

    public static int ToInt(this double value) => (int)value;

    public static float ToFloat(this string? value) => Older.ToFloat(value);

    public static double ToDouble(this string? value) => Older.ToDouble(value);

    public static byte ToByte(this string? value) => Older.ToByte(value);

    public static bool ToBool(this string? value) => Older.ToBool(value);

    public static T ToEnum<T>(this string value) where T : struct, Enum => Older.ToEnum<T>(value);

    public static int GetPercent_Func(this float value) => (int)(value * 100);

    public static string ToString_Func(this float value, int _pointNumber = 0) => Older.ToString_Func(value, _pointNumber);

    public static string ToString_Func(this int value) => value.ToString("N0");

    public static string ToString_Fill_Func(this int value, int _fillZero) => value.ToString($"D{_fillZero}");

    /// <summary>Seconds, with more decimals the fewer there are.</summary>
    public static string ToString_Second_Func(this float value) => value.ToString_Func(value >= 10 ? 0 : value >= 1 ? 1 : 2);

    public static string GetPercentStr_Func(this float value, int _pointNumber = 0, bool _isContainPercent = true) =>
        (value * 100).ToString_Func(_pointNumber) + (_isContainPercent ? StringBuilder_C.Percent : "");

    public static void RemoveAll_Func(this StringBuilder _stringBuilder) => Older.RemoveAll_Func(_stringBuilder);

    public static bool IsNullOrWhiteSpace_Func(this string? _value) => string.IsNullOrWhiteSpace(_value);

    public static bool IsCompare_Func(this string? _value, string? _targetStr) => string.Equals(_value, _targetStr, StringComparison.CurrentCulture);
}
