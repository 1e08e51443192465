using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Scenario.Tests.Events;

internal static class EventSteps
{
    public const string Classic = "Variants.Rewarded=0";

    /// <summary>A game without interstitial offers, which would walk in on the long waits.</summary>
    public static Play Start(From progress, params string[] settings) => Play.From(progress, ["interidtest=4", .. settings]);

    /// <summary>Sits through the ad and the moment after it, at whose end the reward comes.</summary>
    public static Play WatchAd(this Play play) => play.Click("HouseAd/Continue").Wait(1.5);

    /// <summary>Empties the factory and stops its supply, so that the money changes only by what a test does.</summary>
    public static Play Quiet(this Play play) => play.Inside(() =>
    {
        SupplyMachine_Script.IsStopping = true;
        MaterialSystem_Manager.Instance.AllHide();
    });

    public static double Money(this Play play) => play.Inside(() => UserManager.Instance.GetMoney_Func().ToDouble());

    public static int Gems(this Play play) => play.Inside(() => UserManager.Instance.GetGem());

    public static int Oil(this Play play) => play.Inside(() => UserManager.Instance.GetOil());

    public static double DeliveriesSince(this Play play, double money) =>
        (play.Money() - money) / play.Inside(() => Offers.DeliveryMoney().ToDouble());

    public static double MoneyBoostLeft(this Play play) =>
        play.Inside(() => UserManager.Instance.GetBoosterRemainTime_Func(BoosterType.MoneyBonus).TotalSeconds);
}
