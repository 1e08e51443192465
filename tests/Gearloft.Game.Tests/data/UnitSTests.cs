/*
 * Checks UnitS, a number kept as groups of three decimal digits, along with its texts, the shorter
 * UnitL count and the Money display. Group 0 holds thousandths, group 1 units, group 2 thousands
 * and so on, and nLen is the index of the highest group in use. Arithmetic is compared with
 * BigInteger over generated groups, while rounding, limits and texts are pinned by examples. Of
 * and Exact convert between raw groups, UnitS and BigInteger for the generated cases. C_Add, C_Sub
 * and C_Div change the value they are called on, so those tests build fresh operands.
 */
using System.Globalization;
using System.Numerics;
using CsCheck;

namespace Gearloft.Game.Tests.Data;

public class UnitSTests
{
    // Runs of 0 and 999 make carries and borrows travel far.
    private static readonly Gen<int[]> AnyGroups = Gen.OneOf(Gen.Const(0), Gen.Const(999), Gen.Int[0, 999]).Array[0, UnitS.LengthMax];

    [Fact]
    public void Addition_subtraction_and_comparison_agree_with_BigInteger()
    {
        // The weight of the highest group, counted in thousandths like the results of Exact.
        var topGroup = BigInteger.Pow(1000, UnitS.LengthMax - 1);
        Gen.Select(AnyGroups, AnyGroups).Sample(
            (left, right) =>
            {
                var (a, b) = (Exact(Of(left)), Exact(Of(right)));
                var (sum, difference) = (Of(left), Of(left));
                sum.C_Add(Of(right));

                // C_isBigger is also true for equal values.
                Assert.Equal(a >= b, Of(left).C_isBigger(Of(right)));
                // C_Sub returns whether the value was large enough; when it was not, the value
                // ends at zero instead of going negative.
                Assert.Equal(a >= b, difference.C_Sub(Of(right)));
                Assert.Equal(BigInteger.Max(a - b, 0), Exact(difference));
                // A sum too large for the groups keeps 999 in the top one, while the groups below
                // still hold their properly carried digits.
                Assert.Equal(a + b < 1000 * topGroup ? a + b : 999 * topGroup + (a + b) % topGroup, Exact(sum));
            },
            iter: 20_000);
    }

    /// <summary>
    /// 1001 * 1.5 is 1501.5: the top group's half thousand moves down as 500, but the half unit is
    /// lost. For 3 the units are the top group, so 1.5 keeps its half. In the third row a single
    /// group gives 999 * 4,194,304, which is more than an int can hold. Negative and NaN factors
    /// give zero.
    /// </summary>
    [Theory]
    [InlineData(1001, 1.5f, 1501)]
    [InlineData(3, 0.5f, 1.5)]
    [InlineData(999_999, 4_194_304f, 4_194_299_805_696)]
    [InlineData(5, -2f, 0)]
    [InlineData(5, float.NaN, 0)]
    public void Scaling_keeps_only_the_top_fraction_and_does_not_overflow(double value, float factor, double expected) =>
        Assert.Equal(expected, UnitS.From(value).C_Mul(factor).ToDouble());

    [Theory]
    [InlineData(10_000, 3, 3333)]
    [InlineData(6e15, 2000, 3e12)]
    [InlineData(5, 10, 0)]
    [InlineData(5, 0, 0)]
    public void Division_gives_whole_units_and_zero_for_a_zero_divisor(double value, int divisor, double expected)
    {
        var quotient = UnitS.From(value);
        quotient.C_Div(new UnitS(divisor));
        Assert.Equal(expected, quotient.ToDouble());

        // The float overload must treat a zero divisor the same way as the UnitS one.
        quotient.C_Div(0f);
        Assert.Equal(0, quotient.ToDouble());
    }

    /// <summary>
    /// 123,450 counts as 123,400, so doubling it gives 246,800 and not 246,900. The last product is
    /// beyond the range and ends at 999 in the top group.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 144)]
    [InlineData(123_450, 2, 246_800)]
    [InlineData(1_234_567, 20_000, 24_680_000_000)]
    [InlineData(1e60, 1e60, 999e78)]
    public void Products_of_big_numbers_use_four_leading_digits(double left, double right, double expected) =>
        Assert.Equal(1, UnitS.From(left).C_Mul(UnitS.From(right)).ToDouble() / expected, 12);

    [Theory]
    [InlineData(250, 0.25f)]
    [InlineData(5000, 1f)]
    [InlineData(0, 0f)]
    public void Ratio_stays_between_zero_and_one(int part, float expected) =>
        Assert.Equal(expected, new UnitS(1000).GetRatio(new UnitS(part)));

    /// <summary>
    /// ToString cuts to two decimals; ToStringMat shows one decimal below ten of a unit and none
    /// from ten up, so 12,345 gives 12.34K and 12K. The long text writes digits in full up to a
    /// billion, then puts the group's name on a second line.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "$0")]
    [InlineData(999, "999", "999", "$999")]
    [InlineData(1056, "1.05K", "1.0K", "$1,056")]
    [InlineData(12_345, "12.34K", "12K", "$12,345")]
    [InlineData(999_999_999, "999.99M", "999M", "$999,999,999")]
    [InlineData(1_111_000_000, "1.11B", "1.1B", "$1.111\nBillion")]
    [InlineData(1e14, "100.00T", "100T", "$100\nTrillion")]
    [InlineData(2.5e78, "2.50mm", "2.5mm", "$2.5\nmm")]
    public void Texts(double value, string brief, string onOre, string full)
    {
        var amount = UnitS.From(value);
        Assert.Equal((brief, onOre, full), (amount.ToString(), amount.ToStringMat(), amount.ToStringLongAll()));
    }

    [Fact]
    public void Rounded_texts_and_parsing()
    {
        // ToStringDecimal rounds, where ToString would cut the same value to 1.99M.
        Assert.Equal("2.0M", new UnitS(1_999_999).ToStringDecimal(1));
        Assert.Equal("0.500", new UnitS(1).C_Mul(0.5f).ToStringDecimal(3));
        Assert.Equal(1500, new UnitS().SetValue("1.5K").GetInt());
        // With comma set, a group that is not a number counts as 000 and the others keep their
        // places.
        Assert.Equal("1000567", new UnitS().SetValue("1,x,567", comma: true).TempString());
        Assert.Throws<FormatException>(() => new UnitS().SetValue("1..5K"));
    }

    [Theory]
    [InlineData(106.243, "106")]
    [InlineData(0.61, "0.61")]
    [InlineData(1.5, "1.5")]
    [InlineData(7, "7")]
    [InlineData(1056, "1.05K")]
    [InlineData(0, "0")]
    public void A_gain_shows_no_more_digits_than_a_player_needs(double gain, string expected) =>
        Assert.Equal(expected, UnitS.From(gain).ToStringGain());

    /// <summary>
    /// The T here stands for thousands, unlike the trillions of UnitS: 123,456,789 loses its last
    /// three digits and becomes 123,456T.
    /// </summary>
    [Theory]
    [InlineData("12345", "12,345")]
    [InlineData("123456789", "123,456T")]
    [InlineData("-5000", "- 5,000")]
    public void Long_counts_shorten_only_when_positive(string value, string expected) =>
        Assert.Equal(expected, new UnitL(long.Parse(value, CultureInfo.InvariantCulture)).ToString());

    [Fact]
    public void Carries_borrows_and_the_small_readings_land_in_the_right_groups()
    {
        var sum = new UnitS(999);
        sum.C_Add(new UnitS(1));
        var difference = new UnitS(1000);
        difference.C_Sub(new UnitS(1));
        // 999 + 1 carries out of the units into group 2, and 1000 - 1 has to lower nLen again as
        // well as borrow.
        Assert.Equal((2, 0, 0, 1), (sum.nLen, sum.vals[0], sum.vals[1], sum.vals[2]));
        Assert.Equal((1, 999), (difference.nLen, difference.vals[1]));

        // IsZero ignores the fraction, so 0.5 counts as zero. IsUnder has to look past the units
        // group, which is 0 for 1000.
        Assert.True(new UnitS().IsZero() && UnitS.From(0.5).IsZero() && UnitS.From(9.9).IsUnder(10));
        Assert.False(new UnitS(1000).IsUnder(10));
        // GetInt stops at 999,999,999, so 2e9 does not come back whole.
        Assert.Equal((1_234_567, 999_999_999), (new UnitS(1_234_567).GetInt(), UnitS.From(2e9).GetInt()));
        // The second argument counts groups from the units: 0 lands in vals[1], where 1500 carries
        // into the next group. A place of 30 is held to the top index, 27.
        Assert.Equal((1500, 2), (new UnitS().SetValue(1500, 0).GetInt(), new UnitS().SetValue(1500, 0).nLen));
        Assert.Equal((27, 1), (new UnitS().SetValue(1, 30).nLen, new UnitS().SetValue(1, 30).vals[27]));
        Assert.Equal(0, new UnitS(1000).GetRatio(UnitS.From(0.5)));
    }

    [Theory]
    [InlineData(0.5, "0", "0", "0", "$0")]
    [InlineData(7, "7", "7", "7", "$7")]
    [InlineData(1000, "1.00K", "1.0K", "1.0K", "$1,000")]
    [InlineData(1009, "1.00K", "1.0K", "1.0K", "$1,009")]
    [InlineData(1999, "1.99K", "1.9K", "1.9K", "$1,999")]
    [InlineData(5050, "5.05K", "5.0K", "5.0K", "$5,050")]
    [InlineData(5150, "5.15K", "5.1K", "5.1K", "$5,150")]
    [InlineData(9999, "9.99K", "9.9K", "9.9K", "$9,999")]
    [InlineData(10_000, "10.00K", "10K", "10.0K", "$10,000")]
    [InlineData(1_000_000, "1.00M", "1.0M", "1.0M", "$1,000,000")]
    [InlineData(1e9, "1.00B", "1.0B", "1.0B", "$1")]
    public void Short_and_long_texts_cut_rather_than_round(double value, string brief, string onOre, string oneDecimal, string full)
    {
        var amount = UnitS.From(value);
        Assert.Equal((brief, onOre, oneDecimal, full), (amount.ToString(), amount.ToStringMat(), amount.ToString_Func(1), amount.ToStringLong()));
    }

    [Fact]
    public void Named_groups_begin_at_a_billion_and_end_in_double_letters()
    {
        Assert.Equal(("", "Billion"), (new UnitS(999_999_999).ToStringDimen(), UnitS.From(1e9).ToStringDimen()));
        // The place is one less than the group index because SetValue counts from the units, so
        // index 27 is the last name, mm.
        Assert.Equal(["ii", "jj", "kk", "ll", "mm"], Enumerable.Range(23, 5).Select(group => new UnitS().SetValue(1, group - 1).ToStringDimen()));

        var money = Node.Create("Money").Add(new Money { innerRect = Node.Create("Inner"), text_Main = new Label(), text_Sub = new Label() });
        money.SetMoney(new UnitS(999_999_999));
        Assert.Equal((-11, "$999,999,999", ""), (money.innerRect.AnchoredPosition.Y, money.text_Main.Text, money.text_Sub.Text));
        // Reusing the same display proves that the offset of -11, applied when there is no name,
        // is taken back once a name appears.
        money.SetMoney(UnitS.From(1e9));
        Assert.Equal((0, "$1", "Billion"), (money.innerRect.AnchoredPosition.Y, money.text_Main.Text, money.text_Sub.Text));
    }

    /// <summary>
    /// Groups left out stay zero. FindLastIndex gives -1 for empty or all-zero input, which becomes
    /// 0 because nLen must be a valid index.
    /// </summary>
    private static UnitS Of(int[] groups)
    {
        var value = new UnitS { nLen = Math.Max(Array.FindLastIndex(groups, group => group > 0), 0) };
        groups.CopyTo(value.vals, 0);
        return value;
    }

    /// <summary>
    /// Also asserts the rules that each operation must keep: groups lie between 0 and 999, and nLen
    /// points at the highest non-zero group, or 0 for zero. The groups are folded from the top down
    /// into a count of thousandths.
    /// </summary>
    private static BigInteger Exact(UnitS value)
    {
        Assert.All(value.vals, group => Assert.InRange(group, 0, 999));
        Assert.Equal(Math.Max(Array.FindLastIndex(value.vals, group => group > 0), 0), value.nLen);
        return value.vals.AsEnumerable().Reverse().Aggregate(BigInteger.Zero, (sum, group) => sum * 1000 + group);
    }
}
