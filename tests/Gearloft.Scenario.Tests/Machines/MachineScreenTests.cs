/*
 * Plays the machine screens in a running game and checks the levels, prices, texts and card
 * positions that they show. Each test starts its own game with Play.From, prepares zones and cards
 * through Inside and Bench, then clicks controls by name as a player would. Code passed to Inside
 * runs within the game, so only plain values such as numbers, strings and flags are brought out
 * for the assertions. Where a test writes a level or a card directly, it has to call
 * SyncMachineFigure or Refresh itself before it reads the screen.
 */
namespace Gearloft.Scenario.Tests.Machines;

public class MachineScreenTests
{
    [Fact]
    public void ZoneLevelsCostTheirTableEntriesAndStopAtTheTop()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear).Inside(() =>
        {
            // The purse is emptied after the install, so the x5 upgrade has to be refused for want
            // of money alone.
            Bench.Zone(0).InstallMachine_Func(0, false, false);
            UserManager.Instance.GetMoney_Func().Clear();
        });
        play.Click("UpgradeZone").Click("UI_MachineInfo/x5");
        Assert.False(play.CanClick("UI_MachineInfo/Upgrade"));

        var power = play.Inside(() => Bench.MachineIn(0).NowPower.ToDouble());
        // Raising a zone from level L takes table entry L - 1, so entries 39 to 43 pay for the
        // five steps from level 40 to 45. The purse gets exactly that sum; ending at zero shows
        // that the upgrade charged neither more nor less.
        play.Inside(() => Enumerable.Range(39, 5).ToList()
                .ForEach(entry => UserManager.Instance.AddMoney_Func(DataManager.main.GetMachineCost(0, entry))))
            .Click("UI_MachineInfo/Upgrade").Expect("Lv. 45");
        Assert.True(play.Inside(() => UserManager.Instance.GetMoney_Func().IsZero()));
        Assert.True(play.Inside(() => Bench.MachineIn(0).NowPower.ToDouble()) > power);

        play.Inside(() =>
        {
            // Ten levels remain below the top at 1200, so x25 has to shrink to +10. The level is
            // written straight into the zone, and SyncMachineFigure brings the machine's figures
            // in line with it.
            Bench.Zone(0).myZone.zoneLevel = 1190;
            Bench.Zone(0).SyncMachineFigure();
            UserManager.Instance.AddMoney_Func(new UnitS().SetValue(1, 25));
        }).Click("UI_MachineInfo/x25").Expect("+10").Click("UI_MachineInfo/Upgrade").Expect("Lv. 1200");
        Assert.False(play.CanClick("UI_MachineInfo/Upgrade"));
    }

    [Fact]
    public void ACardsBonusReadsWithTwoDecimalsInTheZonePopupAsOnTheCards()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear).Inside(() =>
        {
            // Level and exp are set directly on the card, past the code that normally hands out
            // copies, so the zone's figures must be synced before the popup opens.
            Bench.Zone(0).InstallMachine_Func(0, false, false);
            (UserManager.Instance.GetMyMachine(0).level, UserManager.Instance.GetMyMachine(0).exp) = (1, 5);
            Bench.Zone(0).SyncMachineFigure();
        });
        play.Click("UpgradeZone").Wait(0.5);

        // Both screens are compared with the same literal text. A figure of 1.1 written as "x1.1"
        // in either place would fail, even though the value is right.
        Assert.Equal("x1.10", play.Inside(() => UI_MachineInfo.main.text_BonusPower.Text));
        Assert.Equal("x1.10", play.Inside(() => UI_MachineTunring.PowerText(UserManager.Instance.GetMyMachine(0))));
    }

    [Fact]
    public void AChosenMachineAndItsBurstSurviveARestart()
    {
        using var play = Play.From(From.Mid);
        // Stepping back from zone 0 wraps round to zone 3, the last of the four.
        play.Inside(() => Bench.Zone(0).Btn_Upgrade()).Click("PreviousZone");
        Assert.Equal(3, play.Inside(() => UI_MachineInfo.main.MachineZoneID));

        play.Click("ChangeTab").Wait(0.5);
        Assert.False(play.CanClick("InstallMachine0"), "Its only copy stands in another zone.");
        // Zone 3 is emptied first, then NextZone wraps to zone 0, where the only copy of machine 0
        // is taken out. Back in zone 3 that copy is free to install. The burst then runs for five
        // seconds before the restart cuts into it.
        play.Click("RemoveMachine").Click("NextZone").Click("ChangeTab").Click("RemoveMachine").Click("PreviousZone").Click("InstallMachine0")
            .Inside(() => UserManager.Instance.SetChar_Down(0))
            .Inside(() => Bench.Zone(3).Btn_Action()).Wait(5).Restart();

        // After a restart the block has to be built again before Bench can reach its zones.
        play.Until(() => Stage.Find<BlockSystem_Manager>() is not null, seconds: 10).Wait(0.5);
        // Zone 0 stays empty (-1), zones 1 and 2 keep machines 4 and 1, and zone 3 holds the
        // machine chosen before the restart.
        Assert.Equal([-1, 4, 1, 0], play.Inside(() => Enumerable.Range(0, 4).Select(zone => Bench.Zone(zone).InstalledMachineID).ToArray()));
        Assert.True(play.Inside(() => Bench.Zone(3).GetState() == MachineState.Play));
        // The restored burst must also run out; one that stayed in Play for good would pass the
        // check before this one.
        play.Until(() => Bench.Zone(3).GetState() == MachineState.Idle, seconds: 14);
    }

    [Fact]
    public void ABurstKeepsToTheCalendarWhileTheGameIsMinimised()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear).Inside(() => Bench.Zone(0).InstallMachine_Func(0, false, false));
        // The length is read from the zone's own figures, so the wait further down follows the
        // balance tables.
        var burst = play.Inside(() => Bench.Zone(0).machineFigureClass.duration);

        // 0.1 minutes is six seconds, too short to end the burst.
        play.Inside(() => Bench.Zone(0).Btn_Action()).Away(minutes: 0.1);
        Assert.True(play.Inside(() => Bench.Zone(0).GetState() == MachineState.Play));
        // The six seconds away are taken off the burst, with 1.2 seconds of slack. If the burst
        // had stood still while the game was minimised, it would outlast this wait.
        play.Until(() => Bench.Zone(0).GetState() == MachineState.Idle, seconds: burst - 6 + 1.2);

        // A whole minute outlasts the burst, so the game must come back to an idle zone that
        // offers its action button again.
        play.Inside(() => Bench.Zone(0).Btn_Action()).Away(minutes: 1);
        Assert.True(play.Inside(() => Bench.Zone(0).GetState() == MachineState.Idle && Bench.Zone(0).gobj_btnAction.ActiveSelf));
    }

    [Fact]
    public void ACardsThirdLevelGivesTheWorkingMachineANewLook()
    {
        // One more copy makes the card ready to level up, and the burst is started first so that
        // the new look arrives while the machine is working.
        using var play = Play.From(From.Mid).Inside(() => { UserManager.Instance.SetAddMyMachine(0, 1); }).Inside(() => Bench.Zone(0).Btn_Action());
        var power = play.Inside(() => Bench.MachineIn(0).NowPower.ToDouble());

        play.Click("Machines").Click("UI_MachineList_Manager/LevelUp").Click("UI_MachineTunring/LevelUp").Wait(0.5);

        Assert.Equal(90, play.Inside(() => UserManager.Instance.GetTooth()));
        Assert.False(play.CanClick("UI_MachineTunring/LevelUp"));
        // Both powers are read in the same burst, so their ratio shows what the card level alone
        // does: it doubles the power.
        Assert.Equal(2, play.Inside(() => Bench.MachineIn(0).NowPower.ToDouble()) / power, precision: 2);
        // Index 1 is the second entry of the machine's sprites; its first part must be the one
        // that is now drawn.
        Assert.True(play.Inside(() => Bench.MachineIn(0).spriteRendererArr[0].Sprite
            == ((VectorSprite)MachineData.main.GetInfo(0).mSprite[1]).Parts[0]));
        // The burst must go on through the change, and the zone must hold a single machine, with
        // no old one left beside the new.
        Assert.True(play.Inside(() => Bench.Zone(0).GetState() == MachineState.Play && Bench.Zone(0).Node.FindAll<Machine>(true).Count() == 1));
    }

    [Fact]
    public void A_cards_cog_price_follows_the_cogs_while_its_button_says_that_copies_are_missing()
    {
        using var play = Play.From(From.Mid).Click("Machines").Wait(0.3);
        Assert.True(play.Shows("Need cards"));
        // The button is held back by missing copies, yet its price must still look payable,
        // because the price answers only to the cogs in hand.
        Assert.True(play.Inside(() => PriceSight.LooksPayable("UI_MachineList_Manager/LevelUp")));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));

        // Spending the whole stock turns the price unpayable while the number of copies stays as
        // it was.
        play.Inside(() => { UserManager.Instance.Sub_Tooth(UserManager.Instance.GetTooth()); }).Wait(0.1);
        Assert.False(play.Inside(() => PriceSight.LooksPayable("UI_MachineList_Manager/LevelUp")));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));

        // The copy arrives while there are still no cogs, so the "Need cards" text must go by
        // copies alone. The card is added past the screen, which therefore has to be refreshed by
        // hand.
        play.Inside(() =>
        {
            UserManager.Instance.SetAddMyMachine(0, 1);
            UI_MachineList_Manager.main.Refresh();
        }).Wait(0.1);
        Assert.False(play.Shows("Need cards"));
    }

    [Fact]
    public void A_card_levelled_up_stays_the_one_in_view()
    {
        using var play = Play.From(From.Mid).Click("Machines").Click("Card1");
        var name = play.Inside(() => UI_MachineList_Manager.main.text_Name.Text);

        play.Click("UI_MachineList_Manager/LevelUp").Click("UI_MachineTunring/LevelUp").Wait(0.5);

        Assert.Equal(name, play.Inside(() => UI_MachineList_Manager.main.text_Name.Text));
        // Guards the check above it: if the chosen card were machine 0, a list that jumped back to
        // that machine would go unnoticed.
        Assert.NotEqual(name, play.Inside(() => MachineData.main.GetInfo(0).GetName()));
    }

    [Fact]
    public void WithEveryCardFoundTheCardListScrollsNoFurtherThanItsLastRow()
    {
        using var play = Play.From(From.Late);
        // The scroll is far longer than the list, so the list's own limit decides where it stops.
        play.Click("Machines").Wait(0.5).Scroll(900, 450, -60);

        // Rects are the engine's own type, which the launch's load context keeps to itself; only their reading comes out.
        var (whole, where) = play.Inside(() =>
        {
            var list = UI_MachineList_Manager.main.elemGroupRTrf;
            // Y grows upwards, so the card with the smallest lower edge stands in the last row.
            var lastCard = list.FindAll<UI_MachineListElem_Script>().Select(card => card.Node.WorldRect).MinBy(card => card.Min.Y);
            var view = list.Parent!.WorldRect;
            // Stopping too early leaves the card's lower edge under the view, and running too far
            // lifts its upper edge out of it. One unit is allowed for rounding.
            return (lastCard.Min.Y >= view.Min.Y - 1 && lastCard.Max.Y <= view.Max.Y + 1, $"last card {lastCard} in {view}");
        });

        Assert.True(whole, where);
    }

    [Fact]
    public void A_card_just_got_shows_whole_with_its_button_as_the_chooser_opens()
    {
        // Every card is free to install, and the new one comes after them all: the list has no reason to show it but its being new.
        using var play = Play.From(From.Mid).Inside(Bench.Clear);
        var newest = play.Inside(() =>
        {
            // Takes the highest machine id that the player has no card of; Last throws if all are
            // owned.
            var id = Enumerable.Range(0, MachineData.main.GetCount()).Last(id => UserManager.Instance.GetMyMachine(id).IsNull());
            UserManager.Instance.SetAddMyMachine(id, 1);
            return id;
        });

        play.Inside(() => Bench.Zone(0).Btn_Upgrade()).Wait(0.5);
        var (whole, where) = play.Inside(() =>
        {
            // Single also fails the test if the new card has no cell or has two.
            var cell = UI_MachineInfo.main.mSelect.contentRTrf.FindAll<MachineSelectElem_Script>().Single(cell => cell.machineID == newest);
            var (card, button) = (cell.Node.WorldRect, cell.GetBtnRect().WorldRect);
            var view = UI_MachineInfo.main.mSelect.contentRTrf.Parent!.WorldRect;
            // The card's top and its button's bottom are both checked, since a card can be in view
            // while the button under it is cut off.
            return (card.Max.Y <= view.Max.Y + 1 && button.Min.Y >= view.Min.Y - 1, $"card {card}, button {button} in {view}");
        });

        Assert.True(whole, where);
    }
}
