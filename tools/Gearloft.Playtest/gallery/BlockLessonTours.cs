/*
 * Buys three plots in a row, following the lesson that comes with each, and takes pictures of the
 * ship and plane lessons only; the train lesson is followed just to get past it.
 */
namespace Gearloft.Playtest.Gallery;

/// <summary>The lessons that greet the third and the fourth transporter, each bought on a plot of its own.</summary>
internal static class BlockLessonTours
{
    [Tour(From.Mid)]
    public static void ShipAndPlaneLessons(Play play)
    {
        play.Inside(() =>
        {
            var player = UserManager.Instance.accessPurposeOnlyTest;
            (player.factoryLv, player.nowCoin) = (400, UnitS.From(1e30));
        });
        play.Click("NextBlock").Click("BuyBlock").FollowLessons(() => TutoManager.IsClear(TutoType.New_Block_Train));
        foreach (var lesson in new[] { TutoType.New_Block_Ship, TutoType.New_Block_Plane })
        {
            // Forgets this lesson's recorded step before buying, as IsClear is what ends the
            // following.
            play.Inside(() => { UserManager.Instance.accessPurposeOnlyTest.tutorialStepDic.Remove(TutoManager.GetTutoIdx(lesson)); })
                .Click("NextBlock").Click("BuyBlock")
                .FollowLessons(() => TutoManager.IsClear(lesson), place => play.Shot($"lesson-{place}", 2.4));
        }
    }
}
