/*
 * Opens boxes from the shop and directly through UI_BoxOpen, and checks what they cost, which
 * cards they bring and what the reveal shows. The helpers read the player's gems, box count and
 * cards from UserManager, so a result can be compared with the state after a restart as well as
 * with the screen.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class BoxTests
{
    [Theory]
    [InlineData("box_system=0", 220)]
    [InlineData("box_system=2", 120)]
    public void A_free_box_goes_before_a_paid_one_and_the_cards_are_kept_even_if_the_reveal_is_cut_short(string variant, int price)
    {
        using var play = Play.From(From.Mid, variant);
        play.Inside(() => UserManager.Instance.AddFreeBox(BoxKind.Advanced, 1, true));

        play.Click("Shop").Click("Box1").Click("UI_ShopBoxInfo/Free").Wait(0.5).Back().Click("Opening/Close");
        // The free box leaves the 400 gems alone and does not count as bought.
        Assert.Equal([400, 0], Purse(play));

        // The box's line names its figure as the experience that its cards bring, which is what the opening adds.
        var inBox = play.Inside(() => ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(BoxKind.Advanced));
        // Read after the free box, so the sum holds that box's cards and what the paid one has yet
        // to add.
        var experience = Experience(play) + inBox;
        play.Click("Box1").Expect("Card experience");
        Assert.Equal($"{inBox}", play.Inside(() => UI_ShopBoxInfo.main.text_MachineCount.Text));
        play.Click("OpenForGems").Restart();
        // With box_system=0 this is 400 - 220 = 180 gems and one box bought, read after the
        // restart and so from what was saved.
        Assert.Equal([400 - price, 1], Purse(play));
        Assert.Equal(experience, Experience(play));
    }

    [Theory]
    [InlineData("box_system=0")]
    [InlineData("box_system=1")]
    public void A_player_without_cards_gets_three_different_ones_and_the_first_crates_are_fixed(string variant)
    {
        using var play = Play.From(From.Mid, variant);
        Assert.Equal(3, OpenWithoutCards(play, BoxKind.Legendary).Length);

        // The first crates are told by the number bought, so the count goes back to 0 before they
        // are opened.
        play.Inside(() => { UserManager.Instance.accessPurposeOnlyTest.myBoxArr[BoxKind.Normal].boxBuyCount = 0; });
        // The three openings together must bring machines 0, 4 and 1, in that order and with
        // nothing besides.
        Assert.Equal([0, 4, 1], Enumerable.Range(0, 3).SelectMany(_ => OpenWithoutCards(play, BoxKind.Normal)).ToArray());
    }

    [Fact]
    public void The_cards_of_an_opened_box_stand_in_line_and_count_their_cogs_as_the_rest_of_the_game_does()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            UserManager.Instance.accessPurposeOnlyTest.myMachineList.Clear();
            UI_BoxOpen.main.Show(BoxKind.Normal, isFree: true);
        }).Wait(4);

        var (tops, cogs) = play.Inside(() =>
        {
            // Card slots that this box does not use are left out. The rest stand in line when
            // their rounded top edges come to a single value, and Single demands that just one of
            // them shows a count.
            var shown = UI_BoxOpen.main.items.Where(card => card.isShow).ToArray();
            return (shown.Select(card => MathF.Round(card.img_Title.Node.WorldRect.Max.Y)).Distinct().Count(),
                shown.Single(card => card.gobj_Nums.ActiveSelf).text_Nums.Text);
        });
        Assert.Equal(1, tops);
        Assert.Matches("^x[0-9]+$", cogs);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_counters_stay_above_a_reveal_from_anywhere_and_count_its_cogs_as_their_card_turns_up(bool fromShop)
    {
        using var play = Play.From(From.Mid);
        var before = play.Inside(() => UserManager.Instance.GetTooth());
        play.Inside(() =>
        {
            if (fromShop)
            {
                UI_Shop_Manager.main.Show();
            }

            UI_BoxOpen.main.Show(BoxKind.Normal, isFree: true);
        }).Wait(0.5);

        // The counters are above the popups when their parent is overPopups. The text is read
        // along with it, as it must hold the old number early in the reveal and the new one after
        // the cards have turned.
        static (bool, string) TopBar() => (UI_TopSystem_Manager.Instance.counters.Parent == UI_TopSystem_Manager.Instance.overPopups,
            UI_TopSystem_Manager.Instance.text_Tooth.Text);
        Assert.Equal((true, $"{before}"), play.Inside(TopBar));
        var after = play.Wait(4).Inside(() => UserManager.Instance.GetTooth());
        Assert.True(after > before);
        Assert.Equal((true, $"{after}"), play.Inside(TopBar));
    }

    [Fact]
    public void The_gift_box_comes_back_after_23_hours()
    {
        using var play = Play.From(From.Mid);
        // The save cannot watch for the box yet; the factory level set below opens it.
        Assert.False(play.Click("Shop").Wait(0.5).CanClick("Watch"));

        // The countdown starts from 23 hours, so moments after the opening it reads 22:59 and some
        // seconds.
        play.Back().Inside(() => UserManager.Instance.SetFactoryLv_Func(150)).Inside(() => UI_Shop_Manager.main.Show())
            .Click("Box4").Click("UI_ShopBoxInfo/Watch").Click("HouseAd/Continue").Click("Opening/Close").Expect("22:59:");
        Assert.False(play.Wait(0.5).CanClick("Watch"));

        // The return's popups come in front of the shop and hide it until they are put away.
        play.Away(23 * 60).Wait(1).Inside(() =>
        {
            UI_DailyReward.main.NoneAnimHide();
            UI_IdleMoney.main.NoneAnimHide();
            UI_Reward_Manager.main.NoneAnimHide();
        });
        play.Until(() => Sight.Text("Box4/Watch") == "Free");
    }

    /// <summary>
    /// Empties the player's cards first, so the ids returned are this box's alone. The cards held
    /// before are lost, so a test that still needs them must read them earlier.
    /// </summary>
    private static int[] OpenWithoutCards(Play play, int box) => play.Inside(() =>
    {
        var cards = UserManager.Instance.accessPurposeOnlyTest.myMachineList;
        cards.Clear();
        UI_BoxOpen.main.Show(box, isFree: false);
        return cards.Select(card => card.machineID).ToArray();
    });

    private static int Experience(Play play) =>
        play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myMachineList.Sum(card => card.exp));

    /// <summary>
    /// Gems first, then the number of advanced boxes bought.
    /// </summary>
    private static int[] Purse(Play play) =>
        play.Inside(() => new[] { UserManager.Instance.GetGem(), UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Advanced) });
}
