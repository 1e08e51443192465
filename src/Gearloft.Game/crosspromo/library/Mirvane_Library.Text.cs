/*
 * Reads numbers, truth values and enums from text and writes numbers as text. Parsing is left to
 * Older, as is the writing of floats: ToString_Second_Func and GetPercentStr_Func only choose the
 * decimals or scale the value before calling ToString_Func. The clock formats declared here serve
 * ToString_Time_Func in the same class.
 */
using System.Text;
using Older = Gearloft.Game.Framework.Mirvane_Library;

namespace Mirvane;

/// <summary>
/// The newer, lenient generation of the utility library. Where it agrees with the older one it calls it.
/// This file: parsing, and number texts.
/// </summary>
public static partial class Mirvane_Library
{
    public const string format0N0 = "{0:N0}", format0N1 = "{0:N1}", format0N2 = "{0:N2}", format0N3 = "{0:N3}", format0N4 = "{0:N4}";
    public const string formatN0 = "N0", FillZeroFormat = "D{0}";
    /// <summary>
    /// The zeros set a least width, not a limit: 5 minutes read as 05, but 125 stay 125.
    /// </summary>
    public const string formatHMSms = "{0:00}:{1:00}:{2:00}.{3:00}", formatMSms = "{0:00}:{1:00}.{2:00}", formatHMS = "{0:00}:{1:00}:{2:00}";
    public const string formatMS = "{0:00}:{1:00}", formatSms = "{0:00}.{1:00}", formatS = "{0:00}";

    public static int ToInt(this string? value) => Older.ToInt(value ?? "");

    public static int ToInt<T>(this T value) where T : struct, Enum => Older.ToInt(value);

    /// <summary>Truncates, or rounds with halves going to the even neighbour.</summary>
    public static int ToInt(this float value, bool _isRound = false) => (int)(_isRound ? MathF.Round(value) : value);

    /// <summary>
    /// Cuts towards zero, so -2.7 gives -2.
    /// </summary>
    public static int ToInt(this double value) => (int)value;

    public static float ToFloat(this string? value) => Older.ToFloat(value);

    public static double ToDouble(this string? value) => Older.ToDouble(value);

    public static byte ToByte(this string? value) => Older.ToByte(value);

    public static bool ToBool(this string? value) => Older.ToBool(value);

    public static T ToEnum<T>(this string value) where T : struct, Enum => Older.ToEnum<T>(value);

    /// <summary>
    /// Cuts the fraction off instead of rounding: 0.999 gives 99.
    /// </summary>
    public static int GetPercent_Func(this float value) => (int)(value * 100);

    public static string ToString_Func(this float value, int _pointNumber = 0) => Older.ToString_Func(value, _pointNumber);

    /// <summary>
    /// Groups the digits by the current culture, so the separator varies with the user's settings.
    /// </summary>
    public static string ToString_Func(this int value) => value.ToString(formatN0);

    /// <summary>
    /// Formats twice: a width of 3 first makes D3, which then turns 7 into 007. Longer numbers are
    /// not cut, and a minus sign is not counted in the width.
    /// </summary>
    public static string ToString_Fill_Func(this int value, int _fillZero) => value.ToString(string.Format(FillZeroFormat, _fillZero));

    /// <summary>Seconds, with more decimals the fewer there are.</summary>
    public static string ToString_Second_Func(this float value) => value.ToString_Func(value >= 10 ? 0 : value >= 1 ? 1 : 2);

    /// <summary>
    /// Scales first, so the decimals apply to the percentage: 0.256 is passed on as 25.6.
    /// </summary>
    public static string GetPercentStr_Func(this float value, int _pointNumber = 0, bool _isContainPercent = true) =>
        (value * 100).ToString_Func(_pointNumber) + (_isContainPercent ? StringBuilder_C.Percent : "");

    public static void RemoveAll_Func(this StringBuilder _stringBuilder) => Older.RemoveAll_Func(_stringBuilder);

    public static bool IsNullOrWhiteSpace_Func(this string? _value) => string.IsNullOrWhiteSpace(_value);

    /// <summary>
    /// Case matters, and two nulls are equal. The current culture takes part, so the result can
    /// differ between users' settings.
    /// </summary>
    public static bool IsCompare_Func(this string? _value, string? _targetStr) => string.Equals(_value, _targetStr, StringComparison.CurrentCulture);
}
