namespace Gearloft.Game.Features.Bank;

/// <summary>What a buyer pays for the company.</summary>
public sealed record SaleOffer(int BaseCredits, int AdCredits, int RoomCredits, UnitS StartMoney)
{
    private const int BoostCredits = 10;
    private const int BoostMoneyFactor = 10;

    public int Credits => BaseCredits + AdCredits + RoomCredits;

    /// <param name="points">The factory's rebirth points.</param>
    /// <param name="roomFactor">The furniture's factor on credits.</param>
    /// <param name="withAd">The sale is made after a rewarded ad.</param>
    /// <param name="isBoosted">The player is in a test group with richer sales.</param>
    /// <param name="design">The rates of a sale.</param>
    public static SaleOffer For(float points, float roomFactor, bool withAd, bool isBoosted, DataBase_Manager.Rebirth design)
    {
        var credits = (int)MathF.Round(points * 0.1f) + (isBoosted ? BoostCredits : 0);
        var money = new UnitS((int)(withAd ? points * design.adBonusRate : points));
        money.C_Mul(design.startMoneyRate * (isBoosted ? BoostMoneyFactor : 1));
        return new SaleOffer(credits, withAd ? Bonus(design.adBonusRate) : 0, roomFactor > 1 ? Bonus(roomFactor) : 0, money);

        int Bonus(float factor) => Math.Max(1, (int)(factor * credits) - credits);
    }
}
