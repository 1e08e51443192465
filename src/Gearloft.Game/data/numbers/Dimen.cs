/*
 * Parallel tables turn UnitS.nLen, the highest non-zero group, into text. Group 1 is units, so
 * group n stands for 1000^(n-1), and each table needs UnitS.LengthMax entries.
 */
namespace Gearloft.Game.Data.Numbers;

/// <summary>The suffix, name and exponent of each size of big number, indexed by its highest group.</summary>
public static class Dimen
{
    /// <summary>
    /// UnitS.SetValue(string) also searches this table to read a suffix, so case matters: q is
    /// group 6, Q is group 7.
    /// </summary>
    public static readonly string[] str =
    [
        "", "", "K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "d", "U", "D",
        "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh", "ii", "jj", "kk", "ll", "mm",
    ];

    public static readonly string[] strLong =
    [
        "", "", "", "", "Billion", "Trillion", "Quadrillion", "Quintillion", "Sextillion", "Septillion", "Octillion", "Nonillion",
        "Decillion", "undecillion", "duodecillion", "tredecillion", "quattuordecillion", "quindecillion", "sexdecillion",
        "septendecillion", "octodecillion", "novemdecillion", "vigintillion", "ii", "jj", "kk", "ll", "mm",
    ];

    /// <summary>
    /// Group 4 gives 3 × 3, so E9.
    /// </summary>
    public static readonly string[] strE =
        [.. Enumerable.Range(0, UnitS.LengthMax).Select(group => group < UnitS.FirstNamedGroup ? "" : $"E{3 * (group - 1)}")];
}
