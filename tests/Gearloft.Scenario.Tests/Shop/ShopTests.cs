/*
 * Plays the shop from mid-game progress, each test in a Play of its own: paging between tabs, what
 * is on sale, the odds, and purchases through the store sheet. Clicks and drags go in as a
 * player's would, while Inside sets up progress or reads managers directly. The small helpers at
 * the end turn game state into plain values, so that several can be compared in one assertion.
 * Waits between steps let pages and popups settle before they are read.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class ShopTests
{
    [Fact]
    public void Tabs_follow_the_page_in_view_and_gems_buy_supplies_until_they_run_short()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UI_Shop_Manager.main.SetQuickPopUp_Func(UI_Shop_Manager.CategoryType.ETC));
        var teeth = play.Inside(() => UserManager.Instance.GetTooth());

        play.Click("BuyTeeth").Back().Click("BuyManyTeeth").Expect("Not enough gems").Back();
        // Both balances are read after the second, refused purchase, so a refusal that still took
        // gems or gave teeth would fail here too.
        Assert.Equal((330, teeth + 100), (Gems(play), play.Inside(() => UserManager.Instance.GetTooth())));

        play.Click("Packages").Wait(1);
        Assert.Equal("Package", Tab(play));
        // Dragging to the right brings in the page on the left, so Package gives way to Box with
        // no tab button clicked.
        play.Drag(150, 400, 1100, 400).Wait(1);
        Assert.Equal("Box", Tab(play));
    }

    [Theory]
    [InlineData("box_system=0", true)]
    [InlineData("box_system=1", false)]
    public void Until_the_second_machine_is_installed_only_the_crate_is_for_sale(string variant, bool hasSuperBox)
    {
        using var play = Play.From(From.Mid, variant);
        string[] wares = ["Box0", "Box1", "Box2", "Supplies"];
        play.Inside(() =>
        {
            // Taking this step out of the record puts the progress back before the second machine.
            // It happens before the shop opens, so that the shop opens on the earlier progress.
            UserManager.Instance.accessPurposeOnlyTest.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.Next_Machine_Install));
            UI_Shop_Manager.main.SetQuickPopUp_Func(UI_Shop_Manager.CategoryType.Gem);
        }).Wait(0.5).Drag(1100, 400, 150, 400).Wait(1);
        Assert.Equal([true, false, false, false], wares.Select(play.CanClick));

        play.Back().Inside(() => TutoManager.main.SetClear(TutoType.Next_Machine_Install)).Click("Shop").Wait(0.5);
        // The values stand in the order of wares, so the third is Box2, the only one that depends
        // on the variant: on sale with box_system=0, missing with box_system=1.
        Assert.Equal([true, true, hasSuperBox, true], wares.Select(play.CanClick));
    }

    [Theory]
    [InlineData("box_system=0", "Super Box", "0.05%", "Chance of at least one")]
    [InlineData("box_system=1", "Legendary Box", "28%", "Chance for the new machine")]
    public void The_odds_are_shown_in_the_game_from_the_boxes_own_tables(string variant, string gemBox, string chance, string heading)
    {
        using var play = Play.From(From.Mid, variant);
        play.Click("Shop").Click("Odds").Expect("Box odds").Expect(gemBox).Expect(chance).Expect(heading);
        Assert.Equal(1, CloseButtonsShown(play));

        play.Click("Table/Ok").Wait(0.5);
        // An empty list shows that the odds came up inside the game and not through a link.
        Assert.Empty(play.Inside(() => Seat.OpenedLinks));
        Assert.True(play.CanClick("Odds"));
        Assert.Equal(1, CloseButtonsShown(play));
    }

    /// <summary>
    /// Counts what is drawn and not what is in the node tree, so a Close button that has faded to
    /// an alpha of 0 is left out.
    /// </summary>
    private static int CloseButtonsShown(Play play) => play.Inside(() =>
        DrawList.Collect().Count(placed => placed.Element.Node is { Name: "Face", Parent.Name: "Close" } && placed.Alpha > 0));

    [Fact]
    public void The_starter_packages_follow_one_another_and_the_back_key_closes_only_the_panel()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop");
        string[] starters = ["Starter", "Starter2", "Starter3"];
        foreach (var starter in starters)
        {
            play.Click("Packages").Wait(1);
            // Where keeps the packages that can be clicked, so this fails both when none is on
            // offer and when two are at once. The first round expects only Starter, the second
            // only Starter2.
            Assert.Equal([starter], starters.Where(play.CanClick));

            // Once the purchase's alert closes, the shop is back on the packages, with the bought one's panel gone.
            play.Click(starter).Click("Package/Buy").Click("StoreSheet/Confirm").Expect("Purchase complete!").Back().Wait(0.5);
            Assert.Equal((false, "Package"), (play.Inside(() => UI_Shop_Manager.main.packagePurchaseClass.Node.ActiveSelf), Tab(play)));
        }

        // The last package can still be opened after it was bought, which gives the back key a
        // panel to close. Buy must then be out of reach while the package under it can be clicked,
        // which shows that the shop itself stayed open.
        play.Click("Packages").Wait(1).Click("Starter3").Back().Wait(0.5);
        Assert.Equal((false, true), (play.CanClick("Package/Buy"), play.CanClick("Starter3")));
    }

    [Fact]
    public void A_purchase_keeps_the_shop_in_sight_behind_the_store_sheet_and_its_thanks()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop").Click("Gems").Wait(1).Click("GemPack0").Wait(0.5);
        // Each sighting is taken while its popup is up and kept for the end, because the closing
        // steps would change the answer.
        var duringSheet = play.Shows("Vault");
        play.Click("StoreSheet/Confirm").Expect("Purchase complete!");
        var duringThanks = play.Shows("Vault");
        play.Back().Wait(0.5);
        Assert.Equal((true, true, true), (duringSheet, duringThanks, play.CanClick("GemPack0")));
    }

    [Fact]
    public void The_pass_pays_daily_and_the_back_key_brings_the_top_bar_up_to_date()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => InAppPurchase_Manager.main.OnProductPurchase("pack_premium_delivery", free: false))
            .Click("StoreSheet/Confirm").Expect("Purchase complete!").Wait(0.5).Back().Expect("D - 30").Wait(0.5).Back().Wait(0.5);
        Assert.Equal(5400, Gems(play));
        // Either way of writing the number will do, with or without a thousands separator.
        Assert.True(play.Shows("5400") || play.Shows("5,400"));

        // The day's delivery comes after the calendar and the welcome back, one at a time.
        play.Away(24 * 60).Wait(2).Back().Wait(1).Back().Expect("D - 29");
        // One day's delivery is the 500 gems between 5400 and 5900. Reading after a restart also
        // shows that it is neither lost nor paid twice.
        Assert.Equal(5900, Gems(play.Restart().Wait(2).Back().Wait(1)));
    }

    [Fact]
    public void The_pass_keeps_its_gems_back_until_the_purchase_alert_is_closed()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => InAppPurchase_Manager.main.OnProductPurchase("pack_premium_delivery", free: false))
            .Click("StoreSheet/Confirm").Expect("Purchase complete!").Wait(1.5);
        // The pass already counts as shown here, so IsShow alone can't tell whether it has
        // started; the count of 0 gems can.
        Assert.Equal((true, true, 0), (play.Inside(() => UI_Alert.main.IsShow), play.Inside(() => UI_PremiumDirection_Script.main.IsShow), LeapingGems(play)));

        // The pass waits out of sight under the alert, and comes forward as it closes.
        play.Click("UI_Alert/Ok").Expect("D - 30").Wait(0.5);
        // The gems are caught in motion, so only a range is certain: at least one, and no more
        // than there are.
        Assert.InRange(LeapingGems(play), 1, UI_PremiumDirection_Script.GemCount);
    }

    [Fact]
    public void A_social_channel_pays_once_and_its_thanks_close_by_their_own_button()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop").Click("Supplies").Wait(1).Click("Video").Click("UI_Induce/Follow").Back().Click("UI_Induce/Collect");
        // Video is clicked again after the reward was collected, and the long wait gives a second
        // panel or payment time to show itself.
        play.Wait(0.5).Click("Video").Wait(7);

        Assert.False(play.Inside(() => UI_Induce.main.IsShow));
        // An exact balance is checked because a second payment would raise it.
        Assert.Equal(450, Gems(play));
    }

    /// <summary>
    /// ActiveInHierarchy also takes in the parents, so gems under a hidden panel count as 0 even if
    /// they are switched on themselves.
    /// </summary>
    private static int LeapingGems(Play play) =>
        play.Inside(() => UI_PremiumDirection_Script.main.gemRigidArr.Count(gem => gem.Node.ActiveInHierarchy));

    private static int Gems(Play play) => play.Inside(() => UserManager.Instance.GetGem());

    private static string Tab(Play play) => play.Inside(() => UI_Shop_Manager.main.CurrentCategory.ToString());
}
