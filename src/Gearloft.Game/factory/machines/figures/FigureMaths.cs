namespace Gearloft.Game.Factory.Machines.Figures;

/// <summary>What the three level figures share. Big numbers come back in the shared scratch value: use or copy them at once.</summary>
internal static class FigureMaths
{
    public static UnitS Discounted(UnitS price, StuffBenefitType discount)
    {
        var factor = BossRoomSystem_Manager.Instance.GetBenefitValue_Func(discount, true);
        var result = UnitS.StaticUnitS.SetValue(price);
        return factor < 1 ? result.C_Mul(factor) : result;
    }

    /// <summary>How much more the upgraded value is; never below zero.</summary>
    public static UnitS Gain(UnitS upgraded, UnitS now)
    {
        var gain = UnitS.StaticUnitS.SetValue(upgraded);
        gain.C_Sub(now);
        return gain;
    }

    /// <summary>The term's text, naming the next level above this one that is a multiple of the interval.</summary>
    public static string NextBonusText(string term, int level, int interval) =>
        Localization.Get(term).Replace("@", $"{(level / interval + 1) * interval}");
}
