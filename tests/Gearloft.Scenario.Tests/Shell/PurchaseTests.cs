/*
 * Buys, fails and restores products through the game's own purchase manager and the store's sheet.
 * Each test takes the player's goods before and after with Goods and compares them place by place,
 * so the expected arrays depend on the order in which Goods lists them.
 */
namespace Gearloft.Scenario.Tests.Shell;

public sealed class PurchaseTests
{
    [Fact]
    public void Every_product_can_be_bought_and_outlives_an_immediate_kill()
    {
        using var play = Play.From(From.Mid);
        var before = Goods(play);

        foreach (var id in play.Inside(() => PlatformServices.Store.Catalogue.Select(product => product.Id).ToArray()))
        {
            Buy(play, id).Click("StoreSheet/Confirm");
            Assert.True(play.Inside(() => UI_Alert.main.IsShow));
        }

        var bought = Goods(play);

        // The gems are those of all the packs, and the 5,000 that the premium pass pays at once.
        Assert.Equal([31600 + 5000, 100, 140, 3, 3, 7], bought.Zip(before, (now, then) => now - then));
        // The kill follows the last purchase with no pause between, so each purchase must already
        // have been saved by itself.
        Assert.Equal(bought, Goods(play.Kill()));
    }

    [Fact]
    public void A_purchase_that_fails_gives_nothing_and_leaves_the_game_playable()
    {
        using var play = Play.From(From.Mid);
        var before = Goods(play);

        // The sheet is left open for longer than the 31 that the loading screen below is given to
        // go away, and must still take the cancel.
        Buy(play, "no_ads").Wait(40).Click("StoreSheet/Cancel").Expect("You cancelled the purchase").Back();
        Buy(Failing(play, "Error"), "no_ads").Click("StoreSheet/Confirm").Expect("couldn't finish the purchase").Click("SystemAlert/Ok");
        Buy(Failing(play, "NoAnswer"), "no_ads").Click("Loading/Close");
        // The store is still set to give no answer. This time nobody closes the loading screen,
        // and it has to go by itself.
        Buy(play, "no_ads").Until(() => !Loading.IsUp, 31);
        Buy(play, "no_such_pack").Inside(() => InAppPurchase_Manager.main.OnProductPurchase("no_such_pack", free: true));

        Assert.False(play.Inside(() => UI_Alert.main.IsShow || Loading.IsUp));
        Assert.Equal(before, Goods(play));
    }

    [Fact]
    public void A_restore_brings_back_packages_but_not_their_gems()
    {
        using var play = Play.From(From.Mid);
        File.WriteAllText(Path.Combine(play.DataFolder, "purchases.json"), """["no_ads", "pack_offline"]""");
        // Counted after the restart, with both ids already in the store's file, so the two
        // packages in the difference come from the click on Restore alone.
        var before = Goods(play.Restart());

        play.Click("Settings").Click("Restore").Wait(1).Expect("Your purchases are restored.");

        Assert.Equal([0, 0, 0, 0, 0, 2], Goods(play).Zip(before, (now, then) => now - then));
    }

    [Fact]
    public void A_restore_with_nothing_to_bring_back_says_so()
    {
        using var play = Play.From(From.Mid);
        play.Click("Settings").Click("Restore").Wait(1).Expect("There was nothing to restore");
    }

    private static Play Buy(Play play, string id) => play.Inside(() => InAppPurchase_Manager.main.OnProductPurchase(id, free: false));

    /// <summary>
    /// The setting stays in force until it is set again or the play ends, so purchases after this
    /// one fail in the same way.
    /// </summary>
    private static Play Failing(Play play, string how) => play.Inside(() => { GameSettings.Current.TrySet("Failures.Store", how); });

    /// <summary>Gems, teeth, credits, advanced boxes, legendary boxes and packages.</summary>
    private static int[] Goods(Play play) => play.Inside(() =>
    {
        var user = UserManager.Instance;
        // The last place counts the package types that the player owns: two restored packages
        // raise it by 2.
        return new[]
        {
            user.GetGem(), user.GetTooth(), user.GetCredit_Func(), user.GetFreeBoxNum_Func(1), user.GetFreeBoxNum_Func(3),
            Enum.GetValues<UI_Shop_Manager.PackageType>().Count(user.CheckPackagePurchase_Func),
        };
    });
}
