namespace Gearloft.Game.Data.Numbers;

/// <summary>
/// The big number behind money, prices, damage and hit points: groups of base 1000, lowest first, group 0 holding thousandths.
/// Operations change it in place and never allocate; a result below zero becomes zero.
/// </summary>
public sealed partial class UnitS
{
    public const int LengthMax = 28;

    private const int Radix = 1000;
    private const int TopGroup = LengthMax - 1;

    /// <summary>Scratch for results that the caller copies at once.</summary>
    public static readonly UnitS StaticUnitS = new();

    public readonly int[] vals = new int[LengthMax];

    /// <summary>The index of the highest group above zero.</summary>
    public int nLen;

    public UnitS()
    {
    }

    public UnitS(int _Value) => SetValue(_Value, 0);

    private int Top => vals[nLen];

    private int BelowTop => vals[nLen - 1];

    /// <summary>The amount, to the fifteen digits that a double is good for.</summary>
    public static UnitS From(double amount)
    {
        var result = new UnitS();
        var power = Math.Clamp((int)Math.Log10(Math.Max(amount, 1)) / 3 - 4, -1, TopGroup - 1);
        result.Place((long)Math.Round(amount / Math.Pow(Radix, power)), power + 1);
        return result;
    }

    public double ToDouble()
    {
        var thousandths = 0.0;
        for (var group = nLen; group >= 0; group--)
        {
            thousandths = thousandths * Radix + vals[group];
        }

        return thousandths / Radix;
    }

    /// <summary>Becomes <paramref name="_setNum"/> × 1000^<paramref name="_digit"/>.</summary>
    public UnitS SetValue(int _setNum, int _digit) => Place(_setNum, _digit + 1);

    public UnitS SetValue(UnitS _money)
    {
        _money.vals.CopyTo(vals, 0);
        nLen = _money.nLen;
        return this;
    }

    public void SetMinValue(int num, int dim)
    {
        var group = Math.Min(dim + 1, TopGroup);
        if (group >= nLen && vals[group] < num)
        {
            vals[group] = num;
            nLen = group;
        }
    }

    public void SetRoundDown() => vals[0] = 0;

    /// <summary>
    /// Drops what the long form does not show: the thousandths below a billion, and from a billion on every group under
    /// the top two ($1.234 Billion). A reward rounded so before it is shown grants what the player reads, and its
    /// doubled or multiplied offer is that very figure times the factor.
    /// </summary>
    public UnitS SetRoundShown()
    {
        Array.Clear(vals, 0, nLen < FirstNamedGroup ? 1 : nLen - 1);
        return this;
    }

    public void Clear()
    {
        Array.Clear(vals);
        nLen = 0;
    }

    public int GetLen() => nLen;

    public int GetMaxLen() => LengthMax;

    public int GetInt() => nLen > 3 ? 999_999_999 : vals[1] + vals[2] * Radix + vals[3] * Radix * Radix;

    /// <summary>Whether the value is below one unit; thousandths alone count as nothing.</summary>
    public bool IsZero() => IsUnder(1);

    public bool IsOneUnder() => IsZero();

    public bool IsUnder(int _cc) => nLen < 2 && vals[1] < _cc;

    /// <summary>The number of digits in the whole part.</summary>
    public int GetCountDimension() => 3 * nLen - Top switch { >= 100 => 0, >= 10 => 1, > 0 => 2, _ => 3 };

    /// <summary>Whether this is at least the other: equal values give true.</summary>
    public bool C_isBigger(UnitS _money)
    {
        if (nLen != _money.nLen)
        {
            return nLen > _money.nLen;
        }

        for (var group = nLen; group >= 0; group--)
        {
            if (vals[group] != _money.vals[group])
            {
                return vals[group] > _money.vals[group];
            }
        }

        return true;
    }

    public void C_Add(UnitS _money)
    {
        for (var group = 0; group < LengthMax; group++)
        {
            vals[group] += _money.vals[group];
        }

        AllRecheckDimension();
    }

    public void C_Add(int _money) => AddToGroup(1, _money);

    /// <summary>False when the difference would be negative; the value is then zero.</summary>
    public bool C_Sub(UnitS _money)
    {
        for (var group = 0; group < LengthMax; group++)
        {
            vals[group] -= _money.vals[group];
        }

        return AllRecheckDimension();
    }

    public bool SetMinus_Func(int _value) => AddToGroup(0, -(long)_value);

    /// <summary>Scales each group in single precision. Only the top group's fraction is kept: 1,001 × 1.5 is 1,501.</summary>
    public UnitS C_Mul(float _m)
    {
        Span<long> groups = stackalloc long[LengthMax];
        Scale(groups, _m, keepsFraction: true);
        Settle(groups);
        return this;
    }

    /// <summary>Scales the value, raising the units by at least <paramref name="minAdd"/>.</summary>
    public UnitS C_Mul(float _m, int minAdd)
    {
        Span<long> groups = stackalloc long[LengthMax];
        Scale(groups, _m, keepsFraction: nLen > 1);
        if (vals[1] * _m - vals[1] < minAdd)
        {
            groups[1] += (long)vals[1] + minAdd - (long)(vals[1] * _m);
        }

        Settle(groups);
        return this;
    }

    /// <summary>The product of the operands' four leading digits.</summary>
    public UnitS C_Mul(UnitS _money) =>
        _money.nLen < 2 && _money.vals[0] != 0 ? C_Mul(_money.vals[0] * 0.001f + _money.vals[1]) : MultiplyLeadingDigits(_money);

    public UnitS C_Square() => MultiplyLeadingDigits(this);

    public void C_Div(float _d) => C_Mul(_d == 0 ? 0 : 1 / _d);

    /// <summary>The whole quotient, good to about six digits; zero for a divisor of zero.</summary>
    public void C_Div(UnitS _divUnits)
    {
        var divisor = _divUnits.LeadingWholeGroups();
        var quotient = divisor == 0 ? 0 : (float)LeadingWholeGroups() / divisor * 1_000_000f;
        var digit = nLen - _divUnits.nLen - 2;
        if (digit < 0)
        {
            quotient *= MathF.Pow(Radix, digit);
        }

        SetValue((int)quotient, Math.Max(digit, 0));
    }

    /// <summary>How much of this value the part is, from 0 to 1, good to about three digits.</summary>
    public float GetRatio(UnitS _child)
    {
        if (_child.nLen > nLen || IsZero())
        {
            return 1;
        }

        if (_child.nLen == 0)
        {
            return 0;
        }

        float part = _child.vals[nLen] * Radix + _child.vals[nLen - 1];
        return Math.Clamp(part / (Top * Radix + BelowTop), 0, 1);
    }

    /// <summary>Brings every group back into 0..999 after they were changed directly. False when the value was negative.</summary>
    public bool AllRecheckDimension()
    {
        long carry = 0;
        for (var group = 0; group < LengthMax; group++)
        {
            (carry, var rest) = Math.DivRem(vals[group] + carry, Radix);
            if (rest < 0)
            {
                rest += Radix;
                carry--;
            }

            vals[group] = (int)rest;
        }

        if (carry < 0)
        {
            Clear();
            return false;
        }

        if (carry > 0)
        {
            vals[TopGroup] = Radix - 1;
        }

        nLen = Math.Max(vals.AsSpan().LastIndexOfAnyExcept(0), 0);
        return true;
    }

    private int LeadingWholeGroups() => Top * Radix + (nLen >= 2 ? BelowTop : 0);

    private UnitS Place(long amount, int group)
    {
        Clear();
        AddToGroup(Math.Min(group, TopGroup), amount);
        return this;
    }

    private bool AddToGroup(int group, long amount)
    {
        for (; group < TopGroup && amount != 0; group++)
        {
            vals[group] += (int)(amount % Radix);
            amount /= Radix;
        }

        vals[TopGroup] += (int)Math.Clamp(amount, -2 * Radix, 2 * Radix);
        return AllRecheckDimension();
    }

    // Late sale multipliers take a group's product far beyond 32 bits.
    private void Scale(Span<long> groups, float factor, bool keepsFraction)
    {
        const float LargestFactor = 9e15f;
        factor = factor > 0 ? Math.Min(factor, LargestFactor) : 0;
        for (var group = 0; group <= nLen; group++)
        {
            groups[group] = (long)(vals[group] * factor);
        }

        if (keepsFraction && nLen > 0)
        {
            var top = Top * factor;
            groups[nLen - 1] += (int)((top - MathF.Floor(top)) * Radix);
        }
    }

    private void Settle(Span<long> groups)
    {
        for (var group = 0; group < TopGroup; group++)
        {
            var (carry, rest) = Math.DivRem(groups[group], Radix);
            groups[group + 1] += carry;
            vals[group] = (int)rest;
        }

        vals[TopGroup] = int.CreateSaturating(groups[TopGroup]);
        AllRecheckDimension();
    }

    private UnitS MultiplyLeadingDigits(UnitS other)
    {
        var (left, leftDropped) = FourLeadingDigits();
        var (right, rightDropped) = other.FourLeadingDigits();
        var (groups, digits) = Math.DivRem(leftDropped + rightDropped, 3);
        var product = left * right * (long)Math.Pow(10, digits);
        if (groups + 1 > TopGroup && product > 0)
        {
            return Place(Radix, TopGroup);
        }

        if (nLen == 1 && other.nLen == 1)
        {
            AddToGroup(1, product - left);
            return this;
        }

        return Place(product, groups + 1);
    }

    private (long Digits, int Dropped) FourLeadingDigits()
    {
        if (nLen < 2)
        {
            return (vals[1], 0);
        }

        var scale = Top switch { >= 100 => 100.0, >= 10 => 10.0, _ => 1.0 };
        return ((long)Math.Round(LeadingWholeGroups() / scale), GetCountDimension() - 4);
    }
}
