using System.Diagnostics.CodeAnalysis;

namespace OldMirvane.FlexNum;

/// <summary>The older unbounded whole number, in groups of a thousand. Its operators change their left operand; it never goes below 0.</summary>
public sealed class FlexNum(int _initNum = 0)
{
    private const int Base = 1000;
    private const int MostInOneGroup = Base * Base - 1;

    // Lowest first, with no zero on top unless it is the only group.
    private List<int> numList = Split(Math.Max(_initNum, 0));

    public enum CalculationType { None = -1, Addition, Subtraction, Multiplication, Division }

    public int Digit => numList.Count;

    private BigInteger Value => Enumerable.Reverse(numList).Aggregate(BigInteger.Zero, (sum, group) => sum * Base + group);

    public static implicit operator FlexNum(int value) => new(value);

    /// <summary>The highest group and a letter for its size: 12,345 reads "12A".</summary>
    public static implicit operator string(FlexNum number) => number.GetLastDigitValue_Func() + GetDigitText_Func(number.Digit);

    public static FlexNum operator +(FlexNum left, FlexNum right) => left.Calculation_Func(right, CalculationType.Addition);

    public static FlexNum operator +(FlexNum left, int right) => left.Calculation_Func(right, CalculationType.Addition);

    public static FlexNum operator +(FlexNum left, float right) => left + (int)right;

    public static FlexNum operator -(FlexNum left, int right) => left.Calculation_Func(right, CalculationType.Subtraction);

    public static FlexNum operator *(FlexNum left, int right) => Multiplication_Func(left, right);

    public static FlexNum operator *(FlexNum left, float right) => Multiplication_Func(left, right);

    public static FlexNum operator -(FlexNum left, FlexNum right) => throw Unsupported();

    public static FlexNum operator *(FlexNum left, FlexNum right) => throw Unsupported();

    public static FlexNum operator /(FlexNum left, FlexNum right) => throw Unsupported();

    public static FlexNum operator /(FlexNum left, int right) => throw Unsupported();

    public static bool operator ==(FlexNum left, FlexNum right) => throw Unsupported();

    public static bool operator !=(FlexNum left, FlexNum right) => throw Unsupported();

    /// <summary>"A" for two groups up to "Z" for 27, then "AA" and on.</summary>
    public static string GetDigitText_Func(int _digit) => _digit < 2 ? "" : GetDigitText_Func((_digit - 2) / 26 + 1) + (char)('A' + (_digit - 2) % 26);

    /// <summary>Fractions carry down into the lower groups. No group may carry up by more than one step.</summary>
    public static FlexNum Multiplication_Func(FlexNum number, float factor)
    {
        const long Precision = 1_000_000_000;
        RequireOneStep(number.numList.Max() * (double)factor);
        return number.Set(number.Value * new BigInteger((decimal)factor * Precision) / Precision);
    }

    public int GetLastDigitValue_Func() => numList[^1];

    /// <param name="_digit">1 is the units. Beyond the top, the highest group is given.</param>
    public int GetValue_Func(int _digit)
    {
        if (_digit > Digit)
        {
            Log.Debug("자리수를 초과하여 요청함. 마지막 자리수의 숫자로 대신 반환하겠음");
        }

        return numList[Math.Min(_digit, Digit) - 1];
    }

    public string GetValueTotal_Func(bool _isHaveDigit) => Value.ToString(_isHaveDigit ? "N0" : "D", System.Globalization.CultureInfo.InvariantCulture);

    public FlexNum Calculation_Func(int _value, CalculationType type) => Calculation_Func(new FlexNum(_value), type);

    public FlexNum Calculation_Func(FlexNum other, CalculationType type) => type switch
    {
        CalculationType.Addition => Set(Value + other.Value),
        CalculationType.Subtraction => Set(Value - other.Value),
        _ => this,
    };

    public void Addition_Func(int _value, int _digit)
    {
        RequireOneStep((double)numList.ElementAtOrDefault(_digit - 1) + _value);
        Set(Value + _value * BigInteger.Pow(Base, _digit - 1));
    }

    public void Subtraction_Func(int _value, int _digit = 1) => Set(Value - Math.Max(_value, 0) * BigInteger.Pow(Base, _digit - 1));

    // Two numbers are never compared by value, so they are equal only to themselves.
    public override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    private static NotSupportedException Unsupported() => new("미구현");

    private static void RequireOneStep(double group)
    {
        if (group >= MostInOneGroup + 1)
        {
            throw new OverflowException("자리수가 올라가는 값이 두 단계를 건너 뜀");
        }
    }

    private static List<int> Split(BigInteger value) => value < Base ? [(int)value] : [(int)(value % Base), .. Split(value / Base)];

    private FlexNum Set(BigInteger value)
    {
        numList = Split(BigInteger.Max(value, 0));
        return this;
    }
}
