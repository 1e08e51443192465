/*
 * Picks a package by the calendar day, which runs from 0 to 6, and opens the shop on it, unless a
 * tutorial is running or in-app purchase is not on view.
 */
using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Game.Ui.Hud.Returns;

/// <summary>Offers a returning player one package, at most once for each day of the reward calendar.</summary>
internal static class PackageOffer
{
    public const float DelaySeconds = 0.5f;

    private const string LastDayKey = "purchase_inducation";

    public static void TryShow()
    {
        var shop = UI_Shop_Manager.main;
        var day = UI_DailyReward.NextDay;
        // The default of -1 matches no day, so a first run is not held back.
        if (TutoManager.main.GetNowTutoType() != TutoType.None || !shop.IsVisionInAppPurchase || day == Prefs.GetInt(LastDayKey, -1))
        {
            return;
        }

        // Saved before the choice, so the day is used up even when the player owns every
        // candidate.
        Prefs.SetInt(LastDayKey, day);
        PackageType[] candidates = day switch
        {
            1 or 5 => [PackageType.Offline],
            2 or 6 => [PackageType.Factory],
            3 => [PackageType.Preminum],
            _ => [PackageType.Starter, PackageType.Starter2, PackageType.Starter3],
        };
        // The first package not yet bought wins: on day 0 an owner of Starter is offered Starter2.
        if (Array.FindAll(candidates, package => !UserManager.Instance.CheckPackagePurchase_Func(package)) is [var offer, ..])
        {
            shop.ShowOnSchedule();
            shop.ActivationPurchasePackageUI_Func(offer, true);
        }
    }
}
