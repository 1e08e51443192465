/*
 * Checks the gems due and the days left of a pass on given days around its purchase.
 */
namespace Gearloft.Game.Tests.Ui.Screens.Shop;

public class PremiumPassTests
{
    /// <summary>
    /// Ten minutes before midnight, so day 1 pays 500 although hardly any time has passed: dates
    /// count, not hours.
    /// </summary>
    private static readonly DateTime Bought = new(2030, 3, 10, 23, 50, 0);

    /// <summary>
    /// Days left are 30 - day, capped at 30. A last payment later than now, as after a clock set
    /// back, makes nothing due.
    /// </summary>
    [Theory]
    [InlineData(0, null, 5000, 30)]
    [InlineData(0, 0, 0, 30)]
    [InlineData(1, 0, 500, 29)]
    [InlineData(30, 4, 500, 0)]
    [InlineData(31, 30, 0, -1)]
    [InlineData(0, 1, 0, 30)]
    [InlineData(4, 5, 0, 26)]
    [InlineData(-1, null, 0, 30)]
    public void Pays_once_on_each_later_date_of_its_term(int day, int? lastPaidDay, int gems, int daysLeft)
    {
        var now = Bought.Date.AddDays(day);
        var lastPaid = lastPaidDay is { } paid ? Bought.AddDays(paid) : default;

        Assert.Equal((gems, daysLeft), (PremiumPass.GemsDue(Bought, lastPaid, now), PremiumPass.DaysLeft(Bought, now)));
    }
}
