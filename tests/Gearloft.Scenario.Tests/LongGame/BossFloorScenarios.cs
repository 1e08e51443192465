/*
 * Furnishes the boss floor by draws, offers and direct purchases, and checks what the furniture
 * does to credits, prices and room locks. Nearly all setup lies in InBareOffice, which hands over
 * a game standing in an unlocked, empty office with 12 points. Floor, Office, Store and
 * CreditsPerMille look up the running game's singletons afresh, so they stay usable after a kill
 * or restart, and the tests read them within Inside or Until. After a kill the player has to take
 * the elevator again through RideUp.
 */
using Gearloft.Scenario.Tests.Events;

namespace Gearloft.Scenario.Tests.LongGame;

public class BossFloorScenarios
{
    private static BossRoomSystem_Manager Floor => BossRoomSystem_Manager.Instance;

    private static BossRoom_Script Office => Floor.GetBossRoom_Func(BossRoomType.Normal);

    private static UserData_BossRoom_Manager Store => UserData_BossRoom_Manager.Instance;

    /// <summary>
    /// Scaling to whole thousandths lets a float factor be compared exactly: 1.02 becomes 1020.
    /// </summary>
    private static int CreditsPerMille => (int)MathF.Round(1000 * Floor.GetBenefitValue_Func(StuffBenefitType.CreditIncrease, true));

    [Fact]
    public void ADrawAndAnOfferFurnishTheRoomAndSurviveAKill()
    {
        using var play = InBareOffice();

        play.Click("Furniture").Click("FurnitureDraw").Click("ConfirmPoints").Wait(0.3);
        Assert.False(play.CanClick("FurnitureDraw"));
        play.Expect("Lv. 1 Oak Desk").Click("FurniturePlace").Wait(2);
        // The draw cost 2 of the 12 points, and the desk raises credits by 2 percent.
        Assert.Equal((10, 1020), play.Inside(() => (Floor.BuissnessPoint, CreditsPerMille)));

        var gems = play.Inside(() => UserManager.Instance.GetGem());
        // Backing out of the first confirmation must cost nothing; the price taken below covers
        // one purchase only.
        play.Click("Furniture").Click("OfferGems").Back().Click("OfferGems").Click("ConfirmGems").Wait(3);
        var paid = gems - play.Inside(() => UserManager.Instance.GetGem());
        // Levels below zero are counted as 0 so that unowned pieces don't lower the sum. The
        // expected 2 is the desk's level plus one from the offer, whether that was a new piece or
        // an upgrade.
        var before = play.Inside(() => (Office.stuffArr.Sum(stuff => Math.Max(stuff.Level, 0)), CreditsPerMille));
        Assert.Equal(2, before.Item1);
        Assert.Contains(paid, new[] { 10, 20 });

        RideUp(play.Kill()).Click("Furniture").Expect("Bought");
        Assert.Equal(before, play.Inside(() => (Office.stuffArr.Sum(stuff => Math.Max(stuff.Level, 0)), CreditsPerMille)));
        Assert.Equal(gems - paid, play.Inside(() => UserManager.Instance.GetGem()));

        // Four hours and a minute later the offers must have been replaced, which shows as no slot
        // being marked purchased.
        play.Away(4 * 60 + 1).Until(() => Store.GetMyBossRoom_Func(BossRoomType.Normal).mySelectionStuffArr.All(slot => !slot.isPurchased));
    }

    [Fact]
    public void OneOfferCostsAnAdAndADrawWithoutPointsBuysNothing()
    {
        using var play = InBareOffice();
        // One point remains, which is less than the 2 a draw costs.
        play.Inside(() => Store.TrySubtractionBP_Func(11, false));

        play.Click("Furniture").Click("FurnitureDraw").Click("ConfirmPoints").Back();
        Assert.Equal((1, 0), play.Inside(() => (Floor.BuissnessPoint, Office.UnlockStuffNum)));

        play.Click("OfferAd").Click("ConfirmAd").WatchAd().Wait(3).Click("Furniture").Expect("Bought");
        Assert.False(play.CanClick("OfferAd"));
        // The gems still stand at the starting 400, so the ad alone paid for the piece.
        Assert.Equal((400, 1), play.Inside(() => (UserManager.Instance.GetGem(), Office.UnlockStuffNum)));
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("UI_BossRoomUnlock_Manager/Close")]
    public void ALockedRoomsNoticeLeadsBackToTheRoomBeforeItAndTheRoomOpensOnceItsConditionsHold(string way)
    {
        using var play = InBareOffice();

        play.Click("NextRoom").Expect("Own 0/12");
        Assert.False(play.CanClick("Furniture"));
        (way == "Back" ? play.Back() : play.Click(way)).Until(() => Floor.FocusRoomType == BossRoomType.Normal).Wait(1);
        Assert.False(play.Inside(() => UI_BossRoomUnlock_Manager.main.IsShow));
        Assert.True(play.CanClick("Furniture"));

        // Meets the conditions directly: factory level 150 and the 12 office pieces the notice
        // counted. The slice copies references, so the purchases reach the office's own pieces.
        play.Inside(() =>
        {
            UserManager.Instance.SetFactoryLv_Func(150);
            Array.ForEach(Office.stuffArr[..12], stuff => stuff.OnPurchase_Func(false));
        });
        play.Click("NextRoom").Click("RoomUnlock").Expect("/18").Click("Furniture").Click("FurnitureDraw").Expect("Skyline Studio. If");
    }

    [Fact]
    public void TheExitWorksFromALockedRoomAndAChairLowersTheFactorysPrice()
    {
        using var play = InBareOffice();
        var full = NextLevelPrice(play);
        // The same chair is bought twice, yet the notice below counts one piece, since a repeat
        // adds no new one.
        play.Inside(() => Array.ForEach([StuffType.Normal_Chair, StuffType.Normal_Chair],
            chair => Floor.GetStuff_Func(chair).OnPurchase_Func(false)));

        play.Click("NextRoom").Expect("Own 1/12").Click("Exit").Click("Floor_Factory").Wait(1.5);
        Assert.False(play.CanClick("Factory"), "The curtain takes every click until the ride is over.");
        play.Click("Factory");

        // The level is the same in both readings, so the ratio shows the chair's discount alone,
        // about 2.3 percent.
        Assert.Equal(0.977, NextLevelPrice(play) / full, tolerance: 0.002);
    }

    [Fact]
    public void PointsCatchUpAlikeAfterAPauseAndARestartAndStopAtTheCap()
    {
        using var play = InBareOffice();
        play.Inside(() => Store.TrySubtractionBP_Func(12, false));

        // The counts fit one point per five minutes: 17 minutes give 3 with 2 left over, and those
        // 2 plus 14 more give another 3. Dropping the remainder at the restart would end at 5. The
        // long absence stops at 12.
        Assert.Equal(3, play.Away(17).Wait(1.5).Inside(() => Floor.BuissnessPoint));
        Assert.Equal(6, play.Restart(minutesLater: 14).Inside(() => Floor.BuissnessPoint));
        Assert.Equal(12, play.Away(600).Wait(1.5).Inside(() => Floor.BuissnessPoint));
    }

    [Fact]
    public void DrawingToTheEndCompletesEveryRoomGradeByGradeAndLeavesPricesAboveZero()
    {
        using var play = InBareOffice();

        var drawnTooEarly = play.Inside(() => Floor.bossRoomClassArr.Sum(room =>
        {
            var early = 0;
            while (room.IsBuyableStuffHave)
            {
                room.OnGacha_Func(out var drawn);
                // Counts pieces of a lower grade that are still locked when a higher one is drawn;
                // one such piece adds 1, so the total stays 0 only if grades are finished in
                // order.
                early += room.stuffArr.Count(stuff => stuff.GradeType < drawn.GradeType && !stuff.IsUnlock);
            }

            return early;
        }));
        Assert.Equal(0, drawnTooEarly);
        Assert.Equal((77, 770), play.Inside(() =>
            (Floor.bossRoomClassArr.Sum(room => room.UnlockStuffNum), Floor.bossRoomClassArr.Sum(room => room.GachaCount))));
        play.Click("Furniture").Expect("at its best");

        var earned = Factors(play);
        // The slices depend on the enum's order: the last three benefits are discounts below 1,
        // the others are gains above 1. A new benefit type has to keep to that split.
        Assert.All(earned[..^3], factor => Assert.True(factor > 1));
        Assert.All(earned[^3..], discount => Assert.InRange(discount, 0.3, 0.9));
        Assert.Equal(earned, Factors(play.Restart()));
    }

    private static double NextLevelPrice(Play play) => play.Inside(() =>
    {
        var figure = new FactoryFigure();
        figure.SetInfo();
        figure.AddLevel(1);
        return figure.Get_TotalUpgPrice().ToDouble();
    });

    private static double[] Factors(Play play) =>
        play.Inside(() => Enum.GetValues<StuffBenefitType>().Select(type => Math.Round(Floor.GetBenefitValue_Func(type, true), 3)).ToArray());

    private static Play InBareOffice() => RideUp(Play.From(From.Mid).Inside(() =>
    {
        // The enum is stepped by its numeric value, so every lesson between the two, both
        // included, is cleared and cannot get in the way of the clicks.
        for (var lesson = TutoType.Next_Machine_Install; lesson <= TutoType.New_Block_Plane; lesson++)
        {
            TutoManager.main.SetClear(lesson);
        }

        AchieveManager.Instance.rebirth = 1;
        Store.AddBuissnessPoint_Func(12, false);
        Floor.Unlock_Func(BossRoomType.Normal, false);
    }));

    /// <summary>
    /// The wait has to outlast the ride, during which clicks are swallowed.
    /// </summary>
    private static Play RideUp(Play play) => play.Inside(() => UI_Elevator_Manager.main.Show()).Click("Floor_BossRoom").Wait(2.5);
}
