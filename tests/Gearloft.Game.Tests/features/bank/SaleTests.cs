/*
 * Checks what a factory sale pays and how invested credits are split for their flight to the bank,
 * both as plain calculations without a scene.
 */
namespace Gearloft.Game.Tests.Features.Bank;

public class SaleTests
{
    /// <summary>
    /// 25 points make 2.5 credits, rounded to 2, while 35 make 3.5, rounded to 4. A tenth of 5
    /// credits for the ad would round to 0 but still gives 1.
    /// </summary>
    [Theory]
    [InlineData(25, 1, false, false, 2, 0, 0, "$12,500")]
    [InlineData(35, 1, false, false, 4, 0, 0, "$17,500")]
    [InlineData(50, 1, true, false, 5, 1, 0, "$27,500")]
    [InlineData(500, 1.01f, false, false, 50, 0, 1, "$250,000")]
    [InlineData(1000, 1.5f, true, false, 100, 10, 50, "$550,000")]
    [InlineData(100, 1.5f, false, true, 20, 0, 10, "$500,000")]
    public void AnOfferRoundsHalvesToEvenAndEveryBonusIsAtLeastOneCredit(
        float points, float roomFactor, bool withAd, bool isBoosted, int credits, int adBonus, int roomBonus, string money)
    {
        var offer = SaleOffer.For(points, roomFactor, withAd, isBoosted, new DataBase_Manager.Rebirth());

        Assert.Equal((credits, adBonus, roomBonus), (offer.BaseCredits, offer.AdCredits, offer.RoomCredits));
        Assert.Equal(money, offer.StartMoney.ToStringLongAll());
    }

    /// <summary>
    /// For 100 credits, 29 shares of 3 make 87 and the last takes the remaining 13. Zero credits
    /// give no shares.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 7, 1)]
    [InlineData(100, 30, 13)]
    public void InvestedCreditsFlyInAtMostThirtySharesThatAddUp(int credits, int count, int last)
    {
        var shares = UI_Bank_Manager.SplitIntoShares(credits);

        Assert.Equal((count, credits, last), (shares.Length, shares.Sum(), shares.LastOrDefault()));
    }
}
