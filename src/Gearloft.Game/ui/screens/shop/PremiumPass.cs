namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The terms of the premium pass: gems once on each of 31 calendar days, the day of purchase first.</summary>
public static class PremiumPass
{
    public const int LaterDays = 30;
    public const int PurchaseDayGems = 5000;
    public const int DailyGems = 500;

    /// <summary>The paying days after today; negative once the pass has run out.</summary>
    public static int DaysLeft(DateTime bought, DateTime now) => Math.Min(LaterDays - (now.Date - bought.Date).Days, LaterDays);

    /// <summary>The gems owed now. Only a date after the last payment pays, so setting the clock back earns nothing.</summary>
    public static int GemsDue(DateTime bought, DateTime lastPaid, DateTime now)
    {
        if (now.Date <= lastPaid.Date || now.Date < bought.Date || DaysLeft(bought, now) < 0)
        {
            return 0;
        }

        return now.Date == bought.Date ? PurchaseDayGems : DailyGems;
    }
}
