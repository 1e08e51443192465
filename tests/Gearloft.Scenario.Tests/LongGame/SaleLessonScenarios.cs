/*
 * Lets the bot play from the level at which a sale unlocks until the lessons after the sale are
 * done and it is back on the factory floor. Each round plays one minute, and IsBackAtWork decides
 * when to stop.
 */
using Gearloft.Playtest.Bot;
using Gearloft.Playtest.Pacing;

namespace Gearloft.Scenario.Tests.LongGame;

public class SaleLessonScenarios
{
    private static bool IsBackAtWork => TutoManager.IsClear(TutoType.BossRoom_FirstStuff)
        && ElevatorSystem_Manager.Instance.CurrentFloorType == ElevatorSystem_Manager.FloorType.Factory;

    [Fact]
    public void TheBotSellsFollowsTheOfficeLessonsAndMovesTheFirstPieceIn()
    {
        using var play = Play.From(From.Mid)
            .Inside(() => UserManager.Instance.SetFactoryLv_Func(DataBase_Manager.Instance.rebirth.UnlockConditionLv))
            .Inside(() => SteadyPlayer.Begin(Neglect.Nothing));

        // The first piece's reveal outlasts its lesson, and takes every click but its own until the piece is moved in.
        for (var minute = 0; minute < 15 && !play.Inside(() => IsBackAtWork); minute++)
        {
            play.Inside(() => SteadyPlayer.Current.PlayMinute());
        }

        Assert.True(play.Inside(() => IsBackAtWork), play.Look());
        Assert.Equal(1, play.Inside(() => AchieveManager.Instance.rebirth));
        // One piece is owned and its reveal is no longer showing.
        Assert.Equal(
            (1, false),
            play.Inside(() => (BossRoomSystem_Manager.Instance.GetBossRoom_Func(BossRoomType.Normal).UnlockStuffNum,
                UI_StuffPurchase_Manager.main.animationClass.Node.ActiveSelf)));
    }
}
