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
                play.Wait(1).Away(4).Click("UI_IdleMoney/Collect").Wait(1);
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
        play.FollowLessons(() => !TutoManager.main.IsCurrentTutoHave);
        Assert.Equal(1, play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myBlockList[0].supplyProductID));

        play.Click("Factory").Click("x25").Click("Upgrade").Click("Upgrade").Click("UI_FactoryInfo/Close");
        play.FollowLessons(() => TutoManager.IsClear(TutoType.Booster_Supply)).Click("UI_BoostSupply/Free").Until(() => !UI_BoostSupply.main.IsShow);

        play.Click("Factory").Click("Upgrade").Click("UI_NewProduct/Close").Click("UI_FactoryInfo/Close");
        play.FollowLessons(() => TutoManager.IsClear(TutoType.Company_Sale)).Wait(1);
        Assert.True(play.CanClick("BankSell"));
    }
}
