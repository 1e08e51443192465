using Gearloft.Content.UiKit;

namespace Gearloft.Scenario.Tests.Hud;

/// <summary>What every popup does alike, shown on a few of the game's own.</summary>
public sealed class PopupBaseTests
{
    [Fact]
    public void Tall_popups_leave_the_money_in_the_top_bar_whole()
    {
        using var play = Play.From(From.Mid);
        play.Away(100).Until(() => UI_IdleMoney.main.IsShow).Wait(1);
        Assert.False(play.Inside(() => CutsTheMoney(UI_IdleMoney.main.gobjInner)));

        play.Click("UI_IdleMoney/Collect").Wait(1).Inside(() => UI_SimpleRoulette.main.Active_Func());
        Assert.False(play.Wait(1).Inside(() => CutsTheMoney(UI_SimpleRoulette.main.gobjInner)));
    }

    [Fact]
    public void The_odds_window_leaves_the_money_in_the_top_bar_whole()
    {
        // A window of the desktop's own, above every popup, and with all its rows the tallest of them.
        using var play = Play.From(From.Mid).Wait(1).Click("Menu/Shop").Wait(1).Click("Odds").Wait(1);
        Assert.False(play.Inside(() => CutsTheMoney(Stage.FindAll<SystemScreen>().Single().Node.Children.Single())));
    }

    [Fact]
    public void Every_button_that_starts_an_ad_wears_the_blue_of_ads()
    {
        using var play = Play.From(From.Late);
        // Round offer badges carry the ad mark on their own picture; the rule is for the kit's coloured buttons.
        Sprite[] otherKeys = [.. new[] { Ramp.Green, Ramp.Gold, Ramp.Orange, Ramp.Purple, Ramp.Red, Ramp.Teal }.Select(ramp => ramp.Key)];

        var others = play.Inside(() => Stage.FindAll<Button>(includeInactive: true)
            .Where(button => button.Node.FindAll<Image>(includeInactive: true).Any(image => image.Node.Name == "ad"))
            .Where(button => otherKeys.Contains(button.Face.Sprite))
            .Select(button => button.Node.Path)
            .ToArray());

        Assert.Empty(others);
    }

    private static bool CutsTheMoney(Node popup) =>
        popup.Children[^1].WorldRect.Overlaps(UI_TopSystem_Manager.Instance.textMP_Main.Node.WorldRect);

    [Fact]
    public void A_closing_popup_takes_no_presses_so_a_double_click_claims_once()
    {
        using var play = Play.From(From.Mid);
        var gems = play.Inside(() => UserManager.Instance.GetGem());
        play.Inside(() => UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5)).Wait(1);

        var closing = play.Inside(() =>
        {
            var claim = Sight.Reach("UI_Reward_Manager/Claim")!.Value;
            Seat.Click(claim);
            var closing = (UI_Reward_Manager.main.IsClosing, Sight.Reach("UI_Reward_Manager/Claim"));
            Seat.Click(claim);
            return closing;
        });
        play.Wait(2);

        Assert.Equal((true, null), closing);
        Assert.Equal(gems + 5, play.Inside(() => UserManager.Instance.GetGem()));
    }

    [Fact]
    public void The_top_bar_the_open_count_and_the_back_key_follow_whatever_opens_and_closes()
    {
        using var play = Play.From(From.Mid);
        var (bare, open, reopened, sameCall, lastClosed) = play.Inside(() =>
        {
            var (achievements, collection) = (UI_Achievements.main, UI_Collection_Manager.main);
            var bare = Counts();

            achievements.Show();
            achievements.Show();
            collection.Show();
            Seat.Wait(1);
            var open = Counts();

            // Opened again before its hide clip ends, it must not be counted twice, nor shut by the old clip.
            collection.Hide();
            collection.Hide();
            Seat.Step();
            collection.Show();
            Seat.Wait(1);
            var reopened = (collection.IsShow, Counts());

            collection.Hide();
            collection.NoneAnimHide();
            var sameCall = Counts();
            achievements.Hide();
            Seat.Wait(1);
            return (bare, open, reopened, sameCall, Counts());
        });

        Assert.Equal((false, 0, 0), bare);
        Assert.Equal((true, 2, 2), open);
        Assert.Equal((true, (true, 2, 2)), reopened);
        Assert.Equal((true, 1, 1), sameCall);
        Assert.Equal(bare, lastClosed);
    }

    [Fact]
    public void The_back_key_closes_the_top_popup_unless_it_refuses_and_then_waits_for_it()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            UI_Achievements.main.Show();
            UI_Collection_Manager.main.Show();
            UI_Collection_Manager.main.isBackKeyPossbile = false;
        }).Wait(1).Back().Wait(1);
        Assert.Equal((true, true), play.Inside(() => (UI_Achievements.main.IsShow, UI_Collection_Manager.main.IsShow)));

        play.Inside(() => UI_Collection_Manager.main.Hide()).Wait(1).Back().Wait(1);
        Assert.Equal((false, 0), play.Inside(() => (UI_Achievements.main.IsShow, BackKeyManager.main.Count)));
    }

    [Fact]
    public void A_popup_that_opens_by_itself_leaves_the_click_in_flight_and_the_next_moment_to_what_was_under_it()
    {
        using var play = Play.From(From.Mid);
        var gems = play.Inside(() => UserManager.Instance.GetGem());
        var (factoryOpened, rewardStaysOpen) = play.Inside(() =>
        {
            // The bottom menu hides as the popup opens, and the press begun on it must still click it.
            Pointer.Move(Sight.Reach("Factory")!.Value);
            Pointer.Press();
            Seat.Step();
            UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5);
            Seat.Step();
            Pointer.Release();
            Seat.Step();
            return (UI_FactoryInfo.main.IsShow, UI_Reward_Manager.main.IsShow);
        });
        Assert.Equal((true, true), (factoryOpened, rewardStaysOpen));

        play.Inside(() => UI_FactoryInfo.main.Hide()).Wait(1);
        var claim = play.Inside(() => Sight.Reach("UI_Reward_Manager/Claim")!.Value);
        play.Click("UI_Reward_Manager/Claim").Wait(PopupStack.BreatherSeconds);
        var (tooSoon, later) = play.Inside(() =>
        {
            UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5);
            Seat.Click(claim);
            var tooSoon = UI_Reward_Manager.main.IsShow;
            Seat.Wait(UI_Reward_Manager.UnseenSeconds);
            Seat.Click(claim);
            Seat.Wait(1);
            return (tooSoon, UI_Reward_Manager.main.IsShow);
        });
        Assert.Equal((true, false), (tooSoon, later));
        Assert.Equal(gems + 10, play.Inside(() => UserManager.Instance.GetGem()));
    }

    [Fact]
    public void Every_popup_that_opens_by_itself_lets_its_first_moment_s_click_through_and_takes_the_next()
    {
        (string Button, Action Open)[] selfOpening =
        [
            ("UI_NewItem/Close", () => UI_NewItem.main.Show(0, 1)),
            ("UI_DailyReward/Close", () => UI_DailyReward.main.Show()),
            ("UI_IdleMoney/Collect", () => UI_IdleMoney.main.Show_Func(10)),
            ("UI_Interstitial_Manager/Close", () => UI_Interstitial_Manager.main.Show()),
            ("UICrossPromotion/Close", () => UICrossPromotion.main.Show()),
            ("UI_BoostSupply/Close", () => UI_BoostSupply.main.Show(_ => { })),
            ("UI_Alert/Ok", () => UI_Alert.main.Print_Func("Level 12!")),
        ];
        using var play = Play.From(From.Mid);
        foreach (var (button, open) in selfOpening)
        {
            // Where its button lies, learnt from a first opening, and so where a player's click would meet it.
            var name = button.Split('/')[0];
            var at = play.Inside(() => CloseAll()).Wait(1).Inside(open).Until(() => Sight.Reach(button) is not null).Inside(() => Sight.Reach(button)!.Value);
            play.Inside(() => Popup(name).Hide()).Wait(1).Inside(open);
            var (tooSoon, later) = play.Inside(() =>
            {
                Seat.Step();
                Seat.Click(at);
                var tooSoon = Popup(name).IsShow;

                // The early click went to what lay under the popup, which may have opened a screen of its own, or an ad.
                Seat.Click("HouseAd/Close", 0.5);
                Seat.Wait(0.5);
                CloseAll(but: name);
                Seat.Until(() => Sight.Reach(button) is not null, 8);
                Seat.Wait(UI_Alert.UnseenSeconds);
                Seat.Click(at);
                Seat.Wait(1);
                return (tooSoon, Popup(name).IsShow);
            });
            Assert.True((true, false) == (tooSoon, later), $"{button}: open after the first click {tooSoon}, after the second {later}");
        }

        // A reward or an offer of the game's own may have come meanwhile, and would stand in front of the one tried.
        static void CloseAll(string? but = null)
        {
            foreach (var open in Stage.FindAll<IPopup>().Where(popup => popup.IsShow && (popup as Component)?.Node.Name != but).ToList())
            {
                open.Hide();
            }
        }

        static IPopup Popup(string name) => Stage.FindAll<IPopup>().OfType<Component>().Single(popup => popup.Node.Name == name) as IPopup ?? throw new InvalidOperationException(name);
    }

    [Fact]
    public void A_popup_that_opens_by_itself_just_as_another_closes_waits_a_breath_and_lets_the_player_s_clicks_through()
    {
        using var play = Play.From(From.Mid);
        var gems = play.Inside(() => UserManager.Instance.GetGem());
        play.Click("Factory").Wait(1).Click("UI_FactoryInfo/Close");
        var (atOnce, meanwhile) = play.Inside(() =>
        {
            UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5);
            Seat.Wait(0.5);
            var atOnce = (UI_Reward_Manager.main.IsShow, DrawnPopups());
            Seat.Click("Awards", 1);
            Seat.Wait(1);
            return (atOnce, DrawnPopups());
        });
        Assert.Equal((true, (string[])[]), atOnce);
        Assert.Equal(["UI_Achievements"], meanwhile);

        // Each close by the player gives the next breath; left alone, it comes once the breath is over, and pays as ever.
        play.Back().Wait(1);
        Assert.Empty(play.Inside(DrawnPopups));
        play.Wait(PopupStack.BreatherSeconds);
        Assert.Equal(["UI_Reward_Manager"], play.Inside(DrawnPopups));
        play.Wait(1).Click("UI_Reward_Manager/Claim").Wait(1);
        Assert.Equal(gems + 5, play.Inside(() => UserManager.Instance.GetGem()));
    }

    [Fact]
    public void A_popup_of_the_game_s_own_schedule_waits_behind_the_screen_the_player_opens_and_comes_after_it_to_close_at_one_click()
    {
        (string Button, Action Open)[] scheduled =
        [
            ("UI_DailyReward/Close", () => UI_DailyReward.main.Show()),
            ("UI_IdleMoney/Collect", () => UI_IdleMoney.main.Show_Func(10)),
            ("UICrossPromotion/Close", () => UICrossPromotion.main.Show()),
            ("UI_NewItem/Close", () => UI_NewItem.main.Show(0, 1)),
            ("UI_Shop_Manager/Close", () => UI_Shop_Manager.main.ShowOnSchedule()),
        ];
        using var play = Play.From(From.Mid);
        foreach (var (button, open) in scheduled)
        {
            // Due in the breath after a close, and the player opens a screen before it is over: the screen stays in front.
            var name = button.Split('/')[0];
            play.Click("Factory").Wait(1).Click("UI_FactoryInfo/Close").Inside(open).Wait(1).Click("Awards").Wait(PopupStack.BreatherSeconds + 1);
            Assert.True(play.Inside(DrawnPopups) is ["UI_Achievements"], $"{name} over the awards");

            // It comes once the screen is closed and the breath is over, and its button closes it at the first click.
            play.Back().Wait(1);
            Assert.Empty(play.Inside(DrawnPopups));
            play.Wait(PopupStack.BreatherSeconds).Until(() => Sight.Reach(button) is not null).Wait(PopupStack.UnseenSeconds);
            Assert.Equal([name], play.Inside(DrawnPopups));
            play.Click(button).Wait(1);
            Assert.False(play.Inside(() => ((IPopup)Stage.FindAll<IPopup>().OfType<Component>().Single(popup => popup.Node.Name == name)).IsShow), name);
            play.Inside(() => Stage.FindAll<IPopup>().Where(popup => popup.IsShow).ToList().ForEach(popup => popup.Hide())).Wait(1);
        }

        // What answers the player on the screen in front, as an ad's result, shows at once over it.
        play.Click("Awards").Wait(PopupStack.BreatherSeconds + 1).Inside(() => UI_Alert.main.Show("UI/AdClosedEarly")).Wait(1);
        Assert.Equal(["UI_Alert"], play.Inside(DrawnPopups));
    }

    [Fact]
    public void Popups_that_open_together_on_a_return_are_seen_one_at_a_time_each_whole_when_the_one_in_front_closes()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UserManager.Instance.SetDailyReward_Func(2)).Away(24 * 60)
            .Until(() => UI_DailyReward.main.IsShow && UI_IdleMoney.main.IsShow).Wait(2);
        Assert.Equal(["UI_DailyReward"], play.Inside(DrawnPopups));

        play.Click("UI_DailyReward/Collect").Wait(1);
        Assert.Equal(["UI_Reward_Manager"], play.Inside(DrawnPopups));
        Assert.True(play.Inside(() => UI_IdleMoney.main.IsShow));

        play.Click("UI_Reward_Manager/Claim").Wait(1);
        Assert.Equal(["UI_IdleMoney"], play.Inside(DrawnPopups));
        Assert.NotNull(play.Inside(() => Sight.Reach("UI_IdleMoney/Collect")));

        play.Back().Wait(1);
        Assert.Equal((false, false, false), play.Inside(() => (UI_IdleMoney.main.IsShow, UI_Reward_Manager.main.IsShow, UI_DailyReward.main.IsShow)));
    }

    [Fact]
    public void A_popup_opened_last_under_another_waits_hidden_and_the_back_key_closes_the_one_in_front()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            UI_Collection_Manager.main.Show();
            UI_Alert.main.Print_Func("?");
            UI_Achievements.main.Show();
        }).Wait(1);

        // The awards opened last, but the alert lies in a layer above them: the alert is in front, and the back key closes it.
        // The alert was not opened from the awards, so they wait hidden under it like the collection.
        Assert.Equal(["UI_Alert"], play.Inside(DrawnPopups));
        play.Back().Wait(1);
        Assert.Equal((false, true), play.Inside(() => (UI_Alert.main.IsShow, UI_Achievements.main.IsShow)));
        Assert.Equal(["UI_Achievements"], play.Inside(DrawnPopups));
        play.Back().Wait(1);
        Assert.Equal(["UI_Collection_Manager"], play.Inside(DrawnPopups));
    }

    [Fact]
    public void A_full_screen_stays_dimmed_behind_a_dialog_opened_from_it_but_not_behind_one_that_piles_up_over_it()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop").Wait(0.5).Click("Box0").Wait(1);
        Assert.Equal(["UI_Shop_Manager", "UI_ShopBoxInfo"], play.Inside(DrawnPopups));

        // The pass's delivery comes as its purchase ends, the answer the player gave on the store's sheet over the shop.
        play.Back().Wait(0.5).Click("Packages").Wait(1).Click("Preminum").Click("Package/Buy").Click("StoreSheet/Confirm")
            .Expect("Purchase complete!").Click("UI_Alert/Ok").Expect("D - 30").Wait(1);
        Assert.Equal(["UI_Shop_Manager", "UI_PremiumDirection_Script"], play.Inside(DrawnPopups));

        play.Click("UI_PremiumDirection_Script/Collect").Wait(1);
        Assert.Equal(["UI_Shop_Manager"], play.Inside(DrawnPopups));

        // What opens by itself over the shop does not keep it in sight.
        play.Inside(() => UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5));
        play.Wait(PopupStack.BreatherSeconds + 1);
        Assert.DoesNotContain("UI_Shop_Manager", play.Inside(DrawnPopups));
    }

    [Fact]
    public void A_popup_that_opens_by_itself_keeps_out_of_sight_while_the_pointer_is_down_and_waits_behind_the_screen_the_player_opens()
    {
        using var play = Play.From(From.Mid);
        var gems = play.Inside(() => UserManager.Instance.GetGem());
        var (whilePressed, afterRelease) = play.Inside(() =>
        {
            Pointer.Move(Sight.Reach("Collection")!.Value);
            Pointer.Press();
            Seat.Step();
            UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5);
            Seat.Wait(0.5f);
            var whilePressed = (Drawn: DrawnPopups(), Menu: UI_BottomSystem_Manager.Instance.innerRtrf.ActiveSelf);
            Pointer.Release();
            Seat.Wait(1);
            return (whilePressed, DrawnPopups());
        });

        // Nothing covers the bottom menu meanwhile, so it stays.
        Assert.Empty(whilePressed.Drawn);
        Assert.True(whilePressed.Menu);
        Assert.Equal(["UI_Collection_Manager"], afterRelease);

        // Opened in the same moment as a plain click's screen, it waits too, and comes in its turn to pay as ever.
        play.Back().Wait(1);
        Assert.Equal(["UI_Reward_Manager"], play.Inside(DrawnPopups));
        play.Click("UI_Reward_Manager/Claim").Wait(1).Click("Awards").Inside(() => UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5)).Wait(1);
        Assert.Equal(["UI_Achievements"], play.Inside(DrawnPopups));
        play.Back().Wait(1).Click("UI_Reward_Manager/Claim").Wait(1);
        Assert.Equal(gems + 10, play.Inside(() => UserManager.Instance.GetGem()));
    }

    [Fact]
    public void A_popup_that_comes_forward_from_under_another_lets_the_pointer_through_for_its_first_moment()
    {
        using var play = Play.From(From.Mid);
        var collect = play.Away(100).Until(() => UI_IdleMoney.main.IsShow).Wait(1).Inside(() => Sight.Reach("UI_IdleMoney/Collect")!.Value);
        play.Back().Wait(1).Inside(() => UserManager.Instance.SetDailyReward_Func(2)).Away(24 * 60)
            .Until(() => UI_DailyReward.main.IsShow && UI_IdleMoney.main.IsShow).Wait(2).Click("UI_DailyReward/Collect").Wait(1);
        var claim = play.Inside(() => Sight.Reach("UI_Reward_Manager/Claim")!.Value);

        var (tooSoon, later) = play.Inside(() =>
        {
            // The welcome back has waited since the start; a press right after the reward closes was not aimed at it.
            Seat.Click(claim);
            Seat.Wait(0.2f);
            Seat.Click(collect);
            var tooSoon = UI_IdleMoney.main.IsShow;
            Seat.Wait(UI_IdleMoney.UnseenSeconds);
            Seat.Click(collect);
            Seat.Wait(1);
            return (tooSoon, UI_IdleMoney.main.IsShow);
        });
        Assert.Equal((true, false), (tooSoon, later));
    }

    [Fact]
    public void A_screen_of_the_system_hides_the_popups_under_it_until_it_leaves()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UI_Setting.main.Show()).Wait(1).Click("Scores").Wait(1);
        Assert.Empty(play.Inside(DrawnPopups));

        play.Back().Wait(1);
        Assert.Equal(["UI_Setting"], play.Inside(DrawnPopups));
    }

    /// <summary>The popups of which anything is drawn, back to front.</summary>
    private static string[] DrawnPopups()
    {
        var drawn = DrawList.Collect().Where(placed => placed.Alpha > 0.1f).Select(placed => placed.Element.Node).ToHashSet();
        return
        [
            .. Stage.FindAll<IPopup>().OfType<Component>()
                .Where(popup => drawn.Any(node => node == popup.Node || IsBelow(node, popup.Node)))
                .Where(popup => popup is not UI_Script and not UI_UFOBackPlate)
                .Select(popup => popup.Node.Name),
        ];
    }

    private static bool IsBelow(Node node, Node root)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }

    private static (bool Bar, int Open, int BackKeys) Counts() =>
        (UI_TopSystem_Manager.Instance.gobj_UI_Bar.ActiveSelf, CameraSystem_Manager.openTotalPopup, BackKeyManager.main.Count);
}
