/*
 * Wraps one long whose arithmetic methods change it in place through SetValue, which returns a
 * copy of the struct. In a chain such as a.C_Add(b).C_Mul(2), a itself keeps only the sum, so the
 * product must be taken from the result.
 */
using System.Globalization;
using static System.FormattableString;

namespace Gearloft.Game.Data.Numbers;

/// <summary>A 64-bit count with a short text form. Each operation stores its result and returns it.</summary>
public struct UnitL(long _val)
{
    private long value = _val;

    /// <summary>
    /// The fraction of the step is cut toward zero: 100 to 201 at 0.5 gives 150.
    /// </summary>
    public static UnitL Lerp(UnitL _s, UnitL _e, float _f) => _f switch
    {
        < 0 => _s,
        > 1 => _e,
        _ => new UnitL(_s.value + (long)((_e.value - _s.value) * _f)),
    };

    public static UnitL C_Abs(UnitL _value) => new(Math.Abs(_value.value));

    public readonly long GetValue() => value;

    public UnitL SetValue(long _value)
    {
        value = _value;
        return this;
    }

    public UnitL SetValue(UnitL _value) => SetValue(_value.value);

    public UnitL SetValue(string _str) => SetValue(long.Parse(_str, CultureInfo.InvariantCulture));

    public UnitL C_Add(UnitL _value) => SetValue(value + _value.value);

    public UnitL C_Add(int _value) => SetValue(value + _value);

    public UnitL C_Sub(UnitL _value) => SetValue(value - _value.value);

    public UnitL C_Sub(int _value) => SetValue(value - _value);

    public UnitL C_Mul(UnitL _value) => SetValue(value * _value.value);

    public UnitL C_Mul(int _value) => SetValue(value * _value);

    /// <summary>
    /// Works in single precision, good to about seven digits, then cuts the fraction: 7 × 1.5 gives
    /// 10.
    /// </summary>
    public UnitL C_Mul(float _value) => SetValue((long)(value * _value));

    public UnitL C_Div(UnitL _value) => SetValue(_value.value == 0 ? 0 : value / _value.value);

    public readonly bool IsBigger(UnitL _value) => value >= _value.value;

    /// <summary>
    /// The argument is the numerator: 200 asked about 50 gives 0.25.
    /// </summary>
    public readonly float C_Ratio(UnitL _value) => (float)_value.value / value;

    /// <summary>
    /// T marks thousands here, unlike in Dimen: 123,456,789 reads 123,456T. Negating as decimal
    /// keeps long.MinValue from overflowing.
    /// </summary>
    public override readonly string ToString() => value switch
    {
        >= 100_000_000_000_000_000 => Invariant($"{(long)(value / 1e9f):N0}B"),
        >= 100_000_000_000 => Invariant($"{(long)(value / 1e6f):N0}M"),
        >= 100_000_000 => Invariant($"{(long)(value / 1e3f):N0}T"),
        >= 0 => Invariant($"{value:N0}"),
        _ => Invariant($"- {-(decimal)value:N0}"),
    };
}
