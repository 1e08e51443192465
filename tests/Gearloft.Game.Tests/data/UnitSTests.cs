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
        var topGroup = BigInteger.Pow(1000, UnitS.LengthMax - 1);
        Gen.Select(AnyGroups, AnyGroups).Sample(
            (left, right) =>
            {
                var (a, b) = (Exact(Of(left)), Exact(Of(right)));
                var (sum, difference) = (Of(left), Of(left));
                sum.C_Add(Of(right));

                Assert.Equal(a >= b, Of(left).C_isBigger(Of(right)));
                Assert.Equal(a >= b, difference.C_Sub(Of(right)));
                Assert.Equal(BigInteger.Max(a - b, 0), Exact(difference));
                Assert.Equal(a + b < 1000 * topGroup ? a + b : 999 * topGroup + (a + b) % topGroup, Exact(sum));
            },
            iter: 20_000);
    }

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

        quotient.C_Div(0f);
        Assert.Equal(0, quotient.ToDouble());
    }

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

    [Theory]
    [InlineData(0, "0", "0", "$0")]
    [InlineData(999, "999", "999", "$999")]
    [InlineData(1056, "1.05K", "1.0K", "$1,056")]
    [InlineData(12_345, "12.34K", "12K", "$12,345")]
    [InlineData(999_999_999, "999.99M", "999M", "$999,999,999")]
    [InlineData(1_111_000_000, "1.11B", "1.1B", "$1.111\nBillion")]
    [InlineData(1e14, "100.00T", "100T", "$100\nTrillion")]
    [InlineData(2.5e78, "2.50mm", "2.5mm", "$2.5\nQuinvigintillion")]
    public void Texts(double value, string brief, string onOre, string full)
    {
        var amount = UnitS.From(value);
        Assert.Equal((brief, onOre, full), (amount.ToString(), amount.ToStringMat(), amount.ToStringLongAll()));
    }

    [Fact]
    public void Rounded_texts_and_parsing()
    {
        Assert.Equal("2.0M", new UnitS(1_999_999).ToStringDecimal(1));
        Assert.Equal("0.500", new UnitS(1).C_Mul(0.5f).ToStringDecimal(3));
        Assert.Equal(1500, new UnitS().SetValue("1.5K").GetInt());
        Assert.Equal("1000567", new UnitS().SetValue("1,x,567", comma: true).TempString());
        Assert.Throws<FormatException>(() => new UnitS().SetValue("1..5K"));
    }

    [Theory]
    [InlineData("12345", "12,345")]
    [InlineData("123456789", "123,456T")]
    [InlineData("-5000", "- 5,000")]
    public void Long_counts_shorten_only_when_positive(string value, string expected) =>
        Assert.Equal(expected, new UnitL(long.Parse(value, CultureInfo.InvariantCulture)).ToString());

    private static UnitS Of(int[] groups)
    {
        var value = new UnitS { nLen = Math.Max(Array.FindLastIndex(groups, group => group > 0), 0) };
        groups.CopyTo(value.vals, 0);
        return value;
    }

    private static BigInteger Exact(UnitS value)
    {
        Assert.All(value.vals, group => Assert.InRange(group, 0, 999));
        Assert.Equal(Math.Max(Array.FindLastIndex(value.vals, group => group > 0), 0), value.nLen);
        return value.vals.AsEnumerable().Reverse().Aggregate(BigInteger.Zero, (sum, group) => sum * 1000 + group);
    }
}
