using Gearloft.Content.UiKit;

namespace Gearloft.Scenario.Tests.Hud;

public sealed class LaterLessonTests
{
    [Fact]
    public void After_a_sale_the_lessons_invest_the_credits_and_furnish_the_office_despite_a_restart_at_every_step()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UserManager.Instance.CompanySale(12, new UnitS(500))).Until(() => Stage.SceneName != "Main").Restart();

        // The office's lessons go on past the offline popup; only a restart takes the player back down.
        play.Inside(() => UserManager.Instance.ProductSetLv(0, 3));
        play.FollowLessons(() => TutoManager.IsClear(TutoType.BossRoom_IntroduceOtherRoom), place =>
        {
            if (place == "Use_Credit-4")
            {
                SpeaksClearOfTheBank(play, place, ofSale: false);
            }

            // The sofa that the foreman pays for is priced as free, not as nothing in gems, and shows no gem beside the word.
            if (place is "BossRoom_SecondStuff-3" or "BossRoom_SecondStuff-4")
            {
                var key = place.EndsWith('3') ? "OfferGems" : "ConfirmGems";
                Assert.Equal("Free", play.Text(key));
                Assert.Equal(0, play.Inside(() => Stage.FindAll<Image>()
                    .Count(image => image.Node.ActiveInHierarchy && image.Sprite == Art.Icon("gem") && image.Node.Path.Contains($"/{key}/", StringComparison.Ordinal))));
            }

            if (play.Inside(() => TutoManager.IsBossRoomLesson(TutoManager.main.GetNowTutoType())))
            {
                // Over a screen the lesson has open, the welcome back waits for it to close; over the factory it shows.
                play.Wait(1).Away(4).Wait(1);
                if (!play.Inside(() => UI_IdleMoney.main.IsDue))
                {
                    play.Click("UI_IdleMoney/Collect").Wait(1);
                }

                Assert.Equal(place, play.Inside(() => Pupil.Place));
            }

            play.Restart();
            if (play.Inside(() => TutoManager.IsClear(TutoType.BossRoom_Elevator)))
            {
                play.Drag(300, 300, 1000, 300).Click("Elevator").Click("Floor_BossRoom");
            }
        });

        Assert.Equal(0, play.Inside(() => UserManager.Instance.GetCredit_Func()));
        Assert.Equal(400, play.Inside(() => UserManager.Instance.GetGem()));
        Assert.True(play.Inside(() => new[] { StuffType.Normal_Desk, StuffType.Normal_Sofa }.All(type => BossRoomSystem_Manager.Instance.GetStuff_Func(type).IsUnlock)));
        play.Click("Furniture").Back().Click("Exit");
    }

    [Fact]
    public void The_order_lesson_waits_for_an_order_still_being_filled()
    {
        // An order finished while the player was away is no longer news: the lesson waits for the next one.
        using var play = Play.From(From.Mid).Inside(() =>
        {
            UserManager.Instance.accessPurposeOnlyTest.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.Quest_First));
            var order = UserManager.Instance.GetQuest(0);
            for (var piece = order.collectCount; piece < order.needCount; piece++)
            {
                UserManager.Instance.CheckQuest_AddMaterial_Func(order.needMat);
            }
        }).Restart().Wait(1);
        Assert.NotEqual(TutoType.Quest_First, play.Inside(() => TutoManager.main.GetNowTutoType()));

        play.Inside(() => UserManager.Instance.NewQuest(0)).Restart().Wait(1);
        Assert.Equal(TutoType.Quest_First, play.Inside(() => TutoManager.main.GetNowTutoType()));
    }

    [Fact]
    public void Growing_the_factory_teaches_the_second_product_the_supply_boost_and_the_sale()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            var player = UserManager.Instance.accessPurposeOnlyTest;
            player.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.New_Product));
            (player.factoryLv, player.unlockProductIDArr[1], player.myBlockList[0].supplyProductID) = (39, -1, 0);
            (player.nowCoin, AchieveManager.Instance.questClear) = (UnitS.From(1e15), 3);
        }).Restart();
        Assert.False(play.CanClick("ChangeProduct"));

        play.Click("Factory").Click("Upgrade").Expect("Woodshop").Click("UI_NewProduct/Close").Until(() => TutoManager.main.IsCurrentTutoHave);
        play.FollowLessons(() => !TutoManager.main.IsCurrentTutoHave, place =>
        {
            // The line about the supply machine shows once the view has it in.
            if (place == "New_Product-1")
            {
                var seen = play.Wait(2).Inside(() => Camera.Main!.WorldToViewport(BlockSystem_Manager.Instance.GetBlockController_Func(0)!.GetMachineSupply_Func().SupplyBtnTrf.Position));
                Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{place}: the supply machine is at {seen}");
            }
        });
        Assert.Equal(1, play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myBlockList[0].supplyProductID));

        play.Click("Factory").Click("x25").Click("Upgrade").Click("Upgrade").Click("UI_FactoryInfo/Close");
        play.FollowLessons(() => TutoManager.IsClear(TutoType.Booster_Supply)).Click("UI_BoostSupply/Free").Until(() => !UI_BoostSupply.main.IsShow);

        play.Click("Factory").Click("Upgrade").Click("UI_NewProduct/Close").Click("UI_FactoryInfo/Close");
        List<string> overlay = [];
        play.FollowLessons(() => TutoManager.IsClear(TutoType.Company_Sale), place =>
        {
            overlay.AddRange(LessonOverlay.Faults(play.Wait(0.5f)).Select(fault => $"{place}: {fault}"));
            if (place == "Company_Sale-3")
            {
                SpeaksClearOfTheBank(play, place, ofSale: true);
            }
        }).Wait(1);
        Assert.True(play.CanClick("BankSell"));
        Assert.False(play.Inside(() => UI_TutoHand.main.IsShow()));
        Assert.Empty(overlay);
    }

    /// <summary>
    /// While the foreman speaks of a part of the bank, which fills the screen, the hole shows that part, and neither his
    /// bubble nor he lies over its ring or over any word or figure of the bank's three panels.
    /// </summary>
    /// <param name="ofSale">Whether he speaks of the sale's panel, rather than of the money bonus.</param>
    private static void SpeaksClearOfTheBank(Play play, string place, bool ofSale)
    {
        play.Wait(1);
        var faults = play.Inside(() =>
        {
            var (bank, script, hand) = (UI_Bank_Manager.main, UI_Script.main, UI_TutoHand.main);
            var spokenOf = ofSale ? bank.rebirthClass.Node : bank.creditClass.moneyBonusCard;
            Rect[] speech = script.IsHigh ? [script.rect_BubbleSpeech.WorldRect] : [script.rect_BubbleSpeech.WorldRect, script.img_MainChar.Node.WorldRect];
            var words = new[] { bank.factoryChangeClass.Node, bank.creditClass.Node, bank.rebirthClass.Node }
                .SelectMany(panel => panel.FindAll<Label>()).Where(label => label.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(label.Text)).ToList();
            List<string> faults = words.Count == 0 ? ["no words in the bank"] : [];
            faults.AddRange(hand.ScreenTarget == spokenOf && hand.Hole is not null ? [] : ["the hole is not on what he speaks of"]);
            faults.AddRange(speech.Any(box => box.Overlaps(hand.RingRect)) ? ["the foreman lies over the ring"] : []);
            faults.AddRange(from label in words where speech.Any(box => box.Overlaps(label.Node.WorldRect)) select $"\"{label.Text}\" lies under the foreman");
            return faults.ToArray();
        });

        Assert.True(faults.Length == 0, $"{place}: {string.Join("; ", faults)}");
    }
}
