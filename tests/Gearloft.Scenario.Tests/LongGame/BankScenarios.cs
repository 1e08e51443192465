/*
 * Plays the bank through its buttons: credits are invested into a money bonus, the company is sold
 * for new credits, and the building's theme is changed. The tests read Purse, Sales and Level
 * before acting and compare them afterwards, so the expected values follow from the starting stage
 * instead of being fixed. Sales are also cut short by Kill at several moments, after which the
 * same play object goes on with the reloaded game.
 */
namespace Gearloft.Scenario.Tests.LongGame;

public class BankScenarios
{
    [Fact]
    public void CreditsAreInvestedAndTheBuildingIsChanged()
    {
        using var play = Play.From(From.Late);
        var (credits, bonus) = Purse(play);

        // The typed 999 has to settle at the credits held, and Fewer then takes one off: with 5
        // credits, 4 are invested and 1 stays. The wait ends when no credit is flying any more, so
        // the figures are compared at rest.
        play.Click("Bank").Click("BankInvest").Click("Quantity").Type("999").Click("Fewer").Click("InvestConfirm")
            .Until(() => !UI_Bank_Manager.main.curveSystemClass.Node.FindAll<Credit_Curve_Script>().Any());
        Assert.Equal((1, bonus + credits - 1), Purse(play));
        Assert.Equal($"x{bonus + credits - 1:N0}", play.Text("MoneyBonus"));

        // Closing the bank calls off a credit in flight without losing it.
        play.Click("BankInvest").Click("InvestConfirm").Back().Wait(2).Click("Bank");
        Assert.Equal($"x{bonus + credits:N0}", play.Text("MoneyBonus"));
        // The last credit went in above, so there is nothing left to confirm.
        play.Click("BankInvest").Wait(0.5);
        Assert.False(play.CanClick("InvestConfirm"));

        // The direction depends on the current theme so that a neighbour exists: theme 0 goes
        // forward to 1, theme 3 would go back to 2.
        var theme = play.Inside(() => UserManager.Instance.GetCurrentBgTypeID_Func());
        play.Back().Click(theme == 0 ? "NextTheme" : "PreviousTheme").Click("SelectTheme");
        Assert.Equal(theme == 0 ? 1 : theme - 1, play.Inside(() => UserManager.Instance.GetCurrentBgTypeID_Func()));
    }

    [Fact]
    public void CreditsStillInFlightPassOverTheSalePopup()
    {
        using var play = Play.From(From.Late).Click("Bank").Click("BankInvest").Click("InvestConfirm").Click("BankSell");

        var (lastOfSale, firstCredit) = play.Inside(() =>
        {
            var drawn = DrawList.Collect();
            return (drawn.FindLastIndex(placed => placed.Element.Node.FindInParents<Bank_Rebirth_Info_Script>() is not null),
                drawn.FindIndex(placed => placed.Element.Node.FindInParents<Credit_Curve_Script>() is not null));
        });
        // A higher index is drawn later and so lies on top. The range also fails if either element
        // is missing, because a search without a match gives -1.
        Assert.InRange(lastOfSale, 0, firstCredit - 1);
    }

    [Fact]
    public void ASmallCompanyCanNeitherBeSoldNorMoveHouse()
    {
        using var play = Play.From(From.Mid);

        play.Inside(() => UI_Bank_Manager.main.Show()).Click("NextTheme").Expect("LV. 100").Wait(0.5);

        Assert.DoesNotContain(["BankSell", "BankSellWithAd", "SelectTheme"], play.CanClick);
    }

    [Fact]
    public void ThreeSalesInOneRunPayOnceEachAndLeaveNothingDoubled()
    {
        using var play = Play.From(From.Late);
        List<(int Buttons, int Routines)> objects = [];
        for (var sale = 0; sale < 3; sale++)
        {
            var (sales, credits) = (Sales(play), Purse(play).Credits);
            // A sale drops the factory to level 1, so each round has to raise it again before the
            // bank will buy.
            play.Inside(() => UserManager.Instance.SetFactoryLv_Func(1200)).Inside(() => UI_Bank_Manager.main.Show()).Click("BankSell");
            var offered = play.Inside(() => UserManager.Instance.addCreditNum);

            // The counter is read twice on purpose: 0.9 seconds into the scene it still shows the
            // old count, and a second later the new one.
            play.Click("SignSale").Until(() => Stage.SceneName == "Rebirth_2").Wait(0.9);
            Assert.Equal($"{sales}", play.Text("SaleCount"));
            play.Wait(1);
            Assert.Equal($"{sales + 1}", play.Text("SaleCount"));

            play.Until(() => Stage.SceneName == "Main").Wait(1);
            Assert.Equal((sales + 1, credits + offered), (Sales(play), Purse(play).Credits));
            Assert.Equal(0, play.Inside(() => UserData_BossRoom_Manager.Instance.buissnessPointObserver.GetListenerNum_Func()));
            objects.Add(play.Inside(() => (Stage.FindAll<Button>(includeInactive: true).Count(), Routines.RunningCount)));
        }

        // Tuples compare by value, so a single button or routine left over from one sale would
        // make a second distinct entry.
        Assert.Single(objects.Distinct());

        // The rooms of the earlier scenes must not have kept this scene's from hearing of the level.
        play.Inside(() => UserManager.Instance.SetFactoryLv_Func(250));
        Assert.True(play.Inside(() => BossRoomSystem_Manager.Instance.bossRoomClassArr.All(room => room.IsUnlockConditionState_factoryLv)));
    }

    [Fact]
    public void AKilledGameIsWhollyUnsoldOrWhollySold()
    {
        using var play = Play.From(From.Late);
        var (sales, credits, level) = (Sales(play), Purse(play).Credits, Level(play));

        play.Click("Bank").Click("BankSell").Kill();
        Assert.Equal((sales, credits, level), (Sales(play), Purse(play).Credits, Level(play)));

        // The offer is noted here but used for the last assertion, which relies on the same offer
        // being made again after the kill.
        var offered = play.Click("Bank").Click("BankSellWithAd").Inside(() => UserManager.Instance.addCreditNum);
        play.Click("SignSaleWithAd").Wait(1).Kill();
        Assert.Equal((sales, credits, level), (Sales(play), Purse(play).Credits, Level(play)));

        // Level 1 is taken as the sign that the sale went through. Killing at that point shows
        // whether the count and the credits were saved together with the level.
        play.Click("Bank").Click("BankSellWithAd").Click("SignSaleWithAd").Click("HouseAd/Continue")
            .Until(() => UserManager.Instance.FactoryLv == 1).Kill();
        Assert.Equal((sales + 1, credits + offered, 1), (Sales(play), Purse(play).Credits, Level(play)));
    }

    private static (int Credits, int Bonus) Purse(Play play) =>
        play.Inside(() => (UserManager.Instance.GetCredit_Func(), UserManager.Instance.GetMoneyBonus_Credit_Func()));

    private static int Sales(Play play) => play.Inside(() => AchieveManager.Instance.rebirth);

    private static int Level(Play play) => play.Inside(() => UserManager.Instance.FactoryLv);
}
