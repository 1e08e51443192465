/*
 * Visits the shop's tabs, boxes and packages, then what pays out elsewhere: offline income, daily
 * rewards, quests, awards and managers. The shop is opened from mid and late saves and under
 * altered records or settings, because its boxes look different in each. Windows are left with
 * Back or a Close button before the next thing is clicked, as an open one would be in the way.
 */
namespace Gearloft.Playtest.Gallery;

internal static class ShopTours
{
    [Tour(From.Mid)]
    public static void Shop(Play play)
    {
        // The three short settles catch the opening in motion, about 0.6, 0.95 and 1.2 seconds
        // after the click, before 2 more seconds let the box lie open.
        play.Click("Shop").Shot("shop-boxes").Click("Box0").Shot("shop-box-normal").Click("OpenForMoney")
            .Shot("box-straining", 0.6).Shot("box-bursting", 0.35).Shot("box-dealing", 0.25).Shot("box-opened", 2).Click("UI_BoxOpen/Close")
            .Click("Box3").Shot("shop-box-legendary", 1).Back()
            .Click("Box4").Shot("shop-box-gift-locked").Back()
            .Click("Gems").Shot("shop-gems", 1)
            .Click("Supplies").Shot("shop-supplies", 1)
            .Click("Video").Shot("social-offer").Click("UI_Induce/Follow").Shot("social-reward", 7).Back()
            .Click("Packages").Shot("shop-packages", 1);
        // These strings are button names and picture names at once, so they must match the game's
        // own spelling, Preminum included.
        foreach (var package in new[] { "NoAds", "Starter", "Factory", "Offline", "Preminum" })
        {
            play.Click(package).Shot($"shop-package-{package.ToLowerInvariant()}").Back();
        }

        // Buying comes after the loop, so that the loop's pictures show the packages unbought.
        play.Click("Preminum").Click("Package/Buy").Click("StoreSheet/Confirm").Wait(0.5).Back().Shot("premium-delivery", 0.4)
            .Click("UI_PremiumDirection_Script/Collect").Shot("shop-package-bought")
            .Click("Starter").Click("Package/Buy").Click("StoreSheet/Confirm").Wait(1).Shot("shop-package-starter-bought")
            .Back().Wait(0.5).Shot("shop-packages-second-starter", 1);
    }

    [Tour(From.Mid)]
    public static void Odds(Play play) => play.Click("Shop").Click("Odds").Shot("shop-odds", 1).Back();

    [Tour(From.Late)]
    public static void LateShop(Play play) => play
        .Click("Shop").Shot("shop-boxes-free").Click("Box3").Shot("shop-box-free").Click("UI_ShopBoxInfo/Free")
        .Shot("box-opened-legendary", 5).Click("UI_BoxOpen/Close")
        .Click("Box0").Click("UI_ShopBoxInfo/Free").Click("UI_BoxOpen/Close")
        .Click("Box4").Shot("shop-box-gift").Click("UI_ShopBoxInfo/Watch").Click("HouseAd/Continue").Shot("box-opened-gift", 5)
        .Click("UI_BoxOpen/Close").Shot("shop-boxes-late");

    [Tour(From.Mid)]
    public static void DuringLessons(Play play) => play
        .Inside(() =>
        {
            var player = UserManager.Instance.accessPurposeOnlyTest;
            // Forgetting this lesson puts the player back among the lessons, with one Normal box
            // already bought.
            player.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.Next_Machine_Install));
            player.myBoxArr[BoxKind.Normal].boxBuyCount = 1;
        })
        .Click("Shop").Shot("shop-during-lessons");

    [Tour(From.Mid, "box_system=1")]
    public static void NewBoxes(Play play) => play
        .Click("Shop").Shot("shop-new-boxes").Click("Box3").Click("OpenForGems").Shot("box-opened-new", 5);

    /// <summary>
    /// Away takes minutes: 100 bring up the offline income, and 24 * 60 = 1440 move the calendar on
    /// by a day for the daily reward.
    /// </summary>
    [Tour(From.Mid)]
    public static void Returns(Play play) => play
        .Away(100).Shot("offline-income").Click("UI_IdleMoney/Oil").Shot("offline-income-doubled", 1).Back()
        .Inside(() => UserManager.Instance.SetDailyReward_Func(2))
        .Away(24 * 60).Shot("daily-reward", 2);

    [Tour(From.Late)]
    public static void Quests(Play play)
    {
        play.Inside(() => UI_QuestScript.main.Show(UserManager.Instance.GetQuest(2), 2)).Shot("quest-order", 1).Back();
        play.Inside(() =>
        {
            foreach (var slot in new[] { UI_Quest.MoneySlot, UI_Quest.GemSlot })
            {
                // Taken by ref so that the count is written into the array's own slot; with a
                // struct, a plain local would change only a copy.
                ref var quest = ref UserManager.Instance.accessPurposeOnlyTest.questArr[slot];
                quest.collectCount = quest.needCount;
            }

            // Called once both counts are filled, so that the bar shows them before Quest1 and
            // Quest0 are clicked.
            UI_Quest.main.SyncQuest();
        });
        play.Click("Quest1").Shot("quest-gems", 1).Back().Shot("quest-bar").Click("Quest0").Shot("quest-money", 1);
    }

    [Tour(From.Mid)]
    public static void Awards(Play play) => play.Click("Awards").Shot("awards").Scroll(640, 400, -10).Shot("awards-end");

    [Tour(From.Mid)]
    public static void Managers(Play play) => play
        .Inside(() => Stage.Find<Supervisor>()!.Btn_Char()).Shot("managers-one", 1)
        .Click("Hire").Click("Hire").Click("Hire").Shot("managers", 1)
        .Click("Staff/Sell").Shot("manager-sale").Back()
        .Click("UI_Manager/Help").Shot("manager-help").Back()
        .Click("Unassign").Shot("managers-vacant", 1);
}
