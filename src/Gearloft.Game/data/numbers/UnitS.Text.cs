using System.Globalization;
using static System.FormattableString;

namespace Gearloft.Game.Data.Numbers;

public sealed partial class UnitS
{
    /// <summary>The first group, billions, that the long form names instead of writing it out.</summary>
    public const int FirstNamedGroup = 4;

    /// <summary>Whether large amounts are named ("Billion") rather than given an exponent ("E9").</summary>
    public static readonly bool dimenTypeIsBasic = true;

    /// <summary>Reads a suffixed text such as 1.5K. An unknown suffix means units.</summary>
    public UnitS SetValue(string str)
    {
        var number = float.Parse(string.Concat(str.Where(c => !char.IsLetter(c))), CultureInfo.InvariantCulture);
        var group = Math.Max(Array.IndexOf(Dimen.str, string.Concat(str.Where(char.IsLetter)), 1), 1);
        Place((long)number, group);
        if (group > 1)
        {
            AddToGroup(group - 1, (long)((number - MathF.Truncate(number)) * Radix));
        }

        return this;
    }

    /// <summary>Reads comma-separated groups such as 1,234,567. A piece that is no number counts as zero.</summary>
    public UnitS SetValue(string? str, bool comma)
    {
        Clear();
        var pieces = (str ?? "").Split(',');
        for (var group = 1; group <= Math.Min(pieces.Length, TopGroup); group++)
        {
            vals[group] = int.TryParse(pieces[^group], CultureInfo.InvariantCulture, out var value) ? value : 0;
        }

        AllRecheckDimension();
        return this;
    }

    /// <summary>The short form: 999, 1.05K, 12.34B.</summary>
    public override string ToString() => ToString_Func(2);

    public string ToString1() => ToString_Func(1);

    /// <summary>The short form with one to three decimals, rounded down.</summary>
    public string ToString_Func(int _digit) => (nLen, _digit) switch
    {
        ( < 2, _) => vals[1].ToString(CultureInfo.InvariantCulture),
        (_, <= 1) => $"{Top}.{BelowTop / 100}{Dimen.str[nLen]}",
        (_, 2) => $"{Top}.{BelowTop / 10:00}{Dimen.str[nLen]}",
        _ => $"{Top}.{BelowTop:000}{Dimen.str[nLen]}",
    };

    /// <summary>The shortest form, for the hit points under a piece of ore: 9.9K, 12K.</summary>
    public string ToStringMat() => nLen >= 2 && Top >= 10 ? $"{Top}{Dimen.str[nLen]}" : ToString_Func(1);

    /// <summary>The short form rounded to up to four decimals, which also shows thousandths.</summary>
    public string ToStringDecimal(int _digit)
    {
        var leading = nLen == 0 ? vals[0] * 0.001f : Top + BelowTop * 0.001f;
        return leading.ToString($"N{Math.Clamp(_digit, 0, 4)}", CultureInfo.InvariantCulture) + Dimen.str[nLen];
    }

    /// <summary>
    /// What an upgrade adds, beside the value it adds to: the value's own short form, and below ten the two decimals at
    /// most that keep a small gain from reading as nothing (0.61, 1.5, 106, 1.05K).
    /// </summary>
    public string ToStringGain()
    {
        if (nLen >= 2)
        {
            return ToString();
        }

        var units = nLen == 0 ? 0 : vals[1];
        return units >= 10 ? units.ToString(CultureInfo.InvariantCulture)
            : Math.Round(units + vals[0] / 1000m, 2, MidpointRounding.ToZero).ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>$1,234,567; from a billion on only the number before the name, $1.234.</summary>
    public string ToStringLong() => nLen < FirstNamedGroup ? Invariant($"${GetInt():N0}") : Invariant($"${Top + BelowTop / 1000m:0.###}");

    /// <summary>The name of the number's size in the current language, "Billion"; nothing below a billion.</summary>
    public string ToStringDimen() => !dimenTypeIsBasic ? Dimen.strE[nLen]
        : nLen >= FirstNamedGroup && Localization.Has($"Number/{nLen}") ? Localization.Get($"Number/{nLen}")
        : Dimen.strLong[nLen];

    public string ToStringLongAll() => nLen < FirstNamedGroup ? ToStringLong() : $"{ToStringLong()}\n{ToStringDimen()}";

    /// <summary>Every whole digit without separators, padded to at least three.</summary>
    public string TempString() =>
        nLen < 2 ? $"{vals[1]:000}" : Top + string.Concat(vals[1..nLen].AsEnumerable().Reverse().Select(group => $"{group:000}"));
}
