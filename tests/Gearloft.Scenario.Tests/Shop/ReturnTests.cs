/*
 * Plays coming back after time away from mid-game progress: the offline earnings with the shop
 * offer behind them, then the daily calendar. Each test drives one Play through clicks and reads
 * the game's managers through Inside to check the result.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class ReturnTests
{
    [Fact]
    public void Doubling_pays_the_amount_shown_and_an_offer_follows_once_a_day()
    {
        using var play = Play.From(From.Mid);
        var shown = play.Away(100).Expect("100 min / 180 min").Inside(() => UserManager.Instance.GetIdleMoney_Func(100, true).ToDouble());
        play.Inside(() => { UserManager.Instance.accessPurposeOnlyTest.myBlockList[0].supplyLv = 1; }).Wait(0.5);
        var before = Money(play);

        play.Click("UI_IdleMoney/Oil");
        // The gain is judged as a ratio to the amount read before the click, so 1 is an exact
        // match and the band allows 1% under and 2% over.
        Assert.InRange((Money(play) - before) / shown, 0.99, 1.02);
        Assert.False(play.CanClick("UI_IdleMoney/Double"));

        play.Click("UI_IdleMoney/Collect").Expect("Offline Pack").Back().Wait(0.5);
        Assert.False(play.Inside(() => UI_Shop_Manager.main.IsShow));
        // The two seconds give an offer time to appear before its absence is counted.
        Assert.False(play.Away(10).Click("UI_IdleMoney/Collect").Wait(2).Inside(() => UI_Shop_Manager.main.IsShow));
    }

    [Fact]
    public void The_calendar_waits_until_it_is_collected_and_an_ad_doubles_it()
    {
        using var play = Play.From(From.Mid);
        var teeth = play.Inside(() => UserManager.Instance.GetTooth());

        // A resume with the calendar open must leave its back key working.
        play.Away(3 * 24 * 60).Wait(2).Away(1).Back();
        Assert.False(play.Inside(() => UI_DailyReward.main.IsShow));

        play.Away(1).Click("UI_DailyReward/Double").Click("HouseAd/Continue").Until(() => UI_Reward_Manager.main.IsShow).Restart().Wait(2);
        // Restarting first means that both checks read the progress as it was loaded again.
        Assert.False(play.Inside(() => UI_DailyReward.main.IsShow));
        Assert.Equal(teeth + 50, play.Inside(() => UserManager.Instance.GetTooth()));
    }

    private static double Money(Play play) => play.Inside(() => UserManager.Instance.GetMoney_Func().ToDouble());
}
