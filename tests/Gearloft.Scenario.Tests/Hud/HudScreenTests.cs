/*
 * Scenario tests that work the screens around the factory as a player would, by clicking named
 * controls, and check what is shown against the game's own state. They cover the lesson's mission
 * bar, level upgrades, unlocks, collection rewards and dialogs. Where a test needs a rare state it
 * writes it directly inside the game, and restarts when the game has to load it afresh.
 */
using MenuType = Gearloft.Game.Ui.Screens.Menu.UI_BottomSystem_Manager.MenuType;

namespace Gearloft.Scenario.Tests.Hud;

public sealed class HudScreenTests
{
    [Fact]
    public void The_lessons_mission_bar_steps_aside_while_the_money_takes_its_corner()
    {
        using var play = Play.From(From.New).Enrol().FollowLessons(() => TutoManager.main.isNewMachineMission).Wait(1);
        const string mission = "Buy a box in the Shop and fit a second machine";
        Assert.True(play.Shows(mission), play.Look());

        play.Click("AddMachine").Wait(0.5);
        Assert.False(play.Shows(mission), play.Look());
        play.Click("UI_MachineInfo/Close").Wait(0.5);
        Assert.True(play.Shows(mission), play.Look());
    }

    [Fact]
    public void Levels_cost_what_is_shown_and_stop_at_their_caps()
    {
        using var play = Play.From(From.Late);
        play.Inside(() =>
        {
            // Both levels start ten below their caps of 1600 and 800, so a step of x25 can offer
            // only +10.
            var player = UserManager.Instance.accessPurposeOnlyTest;
            (player.factoryLv, player.myBlockList[0].supplyLv) = (1590, 790);
            // The purse is filled so that the caps, and not the money, limit the purchase.
            player.nowCoin = new UnitS().SetValue(1, UnitS.LengthMax - 1);
        }).Restart();
        var upgrades = play.Inside(() => AchieveManager.Instance.upgrade);

        play.Click("Factory").Click("x25").Expect("+10").Click("Upgrade").Expect("MAX");
        Assert.False(play.CanClick("UI_FactoryInfo/Upgrade"));
        play.Back().Wait(1.2).Click("UpgradeSupply").Click("x25").Expect("+10").Click("Upgrade").Expect("MAX");
        Assert.False(play.CanClick("UI_MachineSupply/Upgrade"));

        play.Restart();
        // After a second restart the levels must have been saved. The upgrade counter rises by
        // levels and not by clicks: ten for the factory and ten for the supply make 20.
        Assert.Equal([1600, 800, upgrades + 20], play.Inside(() => new[]
        {
            UserManager.Instance.FactoryLv, UserManager.Instance.accessPurposeOnlyTest.myBlockList[0].supplyLv, AchieveManager.Instance.upgrade,
        }));
    }

    // The first levels add less than one whole unit to the hammer, and that is still a gain to show.
    [Fact]
    public void A_factory_level_shows_what_it_adds_to_the_hammer_even_below_one()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => { UserManager.Instance.accessPurposeOnlyTest.factoryLv = 1; }).Restart().Click("Factory").Click("x1");
        // The gain must have a zero before the point and at least one digit after it, so +0.3
        // passes and a bare +0 does not.
        Assert.Matches(@"^\+0\.[0-9]+$", play.Inside(() => UI_FactoryInfo.main.text_how_add_power.Text));
    }

    [Fact]
    public void The_buy_button_follows_the_money_and_the_menu_opens_with_the_level()
    {
        using var play = Play.From(From.Mid);
        play.Click("ChallengeLock").Expect("level 60").Click("UI_Alert/Ok");
        Assert.False(play.CanClick("BankLock"));

        // With time standing, no sale disturbs the sums.
        play.Click("Factory").Click("x25").Wait(1).Inside(() =>
        {
            Time.Scale = 0;
            // Takes away the whole purse, so that what is added below is all the money there is.
            UserManager.Instance.Sub_Coin(new UnitS().SetValue(UserManager.Instance.GetMoney_Func()), false, true);
        });
        Assert.False(play.Inside(() => UI_FactoryInfo.main.btn_Upg.Interactable));
        play.Inside(() =>
        {
            // Range takes a start and a count, so this adds the costs of entries 44 to 68, the 25
            // levels the x25 step buys. With exactly that sum the purchase must leave $0.
            foreach (var entry in Enumerable.Range(44, 25))
            {
                UserManager.Instance.AddMoney_Func(DataManager.main.GetHammerCost(entry), false, true);
            }
        });

        Assert.Equal("$0", play.Click("Upgrade").Text("Counters/Money"));
        play.Back().Wait(1);
        // The levels just bought carry the factory past the level 60 named in the alert, which
        // opens both entries.
        Assert.True(play.CanClick("Challenge") && play.CanClick("BankLock"));
    }

    [Fact]
    public void A_finished_product_pays_its_gems_once_and_only_for_a_watched_ad()
    {
        using var play = Play.From(From.Mid);
        // Called for its effect, not its answer: afterwards the collection shows its dot and
        // offers a claim.
        play.Inside(() => AchieveManager.Instance.IsCollectionRewardableToProduct_Func(1, 5, false));
        play.Click("Collection").Back().Wait(1);
        Assert.True(HasCollectionDot(play));

        play.Click("Collection").Click("UI_Collection_Manager/Claim").Click("HouseAd/Close").Wait(2);
        // The ad was closed early, so the gems stay at 430 and the claim is still there for the
        // second try. Watching to the end pays 30 once, which makes the 460 below.
        Assert.Equal(430, play.Inside(() => UserManager.Instance.GetGem()));
        play.Back();

        play.Click("UI_Collection_Manager/Claim").Click("HouseAd/Continue", 40).Wait(2);
        Assert.False(play.CanClick("UI_Collection_Manager/Claim"));
        Assert.Equal("460", play.Back().Wait(1).Text("Counters/Gems"));
        Assert.False(HasCollectionDot(play));
    }

    [Fact]
    public void Dialogs_call_back_exactly_once_however_they_are_closed()
    {
        using var play = Play.From(From.Mid);
        // The pause gives the popup stack its breather before the next dialog opens.
        play.Inside(() => UI_Confirm.main.Show("UI/Ad", () => Note("yes "), () => Note("no "))).Click("UI_Confirm/Confirm").Wait(PopupStack.BreatherSeconds);
        // Backing out of a confirmation must count as a refusal. The script dialogs below have a
        // single callback, which has to run for the button and for Back alike.
        play.Inside(() => UI_Confirm.main.Show("UI/Ad", () => Note("yes "), () => Note("no "))).Wait(1).Back().Wait(1);
        play.Inside(() => UI_Script.main.OnScript_Func(UI_Script.ScriptType.Normal, "One", 0, () => Note("one "))).Click("Okay").Wait(1);
        play.Inside(() => UI_Script.main.OnScript_Func(UI_Script.ScriptType.Normal, "Two", 0.5f, () => Note("two "))).Wait(1).Back().Wait(1);

        // The answers are appended in order, so a callback that ran twice would show as a repeated
        // word and one that was skipped as a gap.
        Assert.Equal("yes no one two ", play.Inside(() => Prefs.GetString("answers", "")));
    }

    private static void Note(string answer) => Prefs.SetString("answers", Prefs.GetString("answers", "") + answer);

    /// <summary>
    /// Single throws unless the factory menu has exactly one collection entry, so a missing entry
    /// is not mistaken for an unlit dot.
    /// </summary>
    private static bool HasCollectionDot(Play play) =>
        play.Inside(() => UI_BottomSystem_Manager.Instance.menuElemArr_Factory.Single(entry => entry.menuType == MenuType.Factory_Collection).IsActiveAlert);
}
