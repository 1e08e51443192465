using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class CameraTests
{
    [Fact]
    public void TheArrowsGoToTheNextBlockOnTheirSide()
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        (float From, bool Right, float To)[] cases =
        [
            (-2, true, 1.5f), (1, true, 36.5f), (20, true, 36.5f), (106, true, 106),
            (1, false, 1), (20, false, 1.5f), (36, false, 1.5f), (112, false, 106.5f),
        ];
        foreach (var (from, right, to) in cases)
        {
            play.Inside(() => View.proCamera.MoveInstantly(new Vector2(from, 0))).Click(right ? "NextBlock" : "PreviousBlock").Wait(1.2);
            Assert.Equal(to, play.Inside(() => View.GetCameraXPos_Func()), 0.01);
        }
    }

    [Fact]
    public void OverlappingZoomsAndPunchesEndAtTheRestingView()
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        var size = play.Inside(() => View.ThisCamera.Size);
        foreach (var isNextZone in (bool[])[false, true])
        {
            play.Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, Vector2.Zero, isNextZone))
                .Wait(0.5);
        }

        play.Inside(() => View.ReturnOrgPos_Anim()).Wait(0.25);
        for (var punch = 0; punch < 3; punch++)
        {
            play.Inside(() => View.SetShake(0.9f)).Wait(0.03);
        }

        play.Wait(0.5);
        Assert.Equal((size, 0, true), play.Inside(() => (View.ThisCamera.Size, View.GetCameraPos_Func().Y, View.proCamera.Enabled)));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(30, 30)]
    public void SteppingToTheNextMachineReturnsToTheViewThatShowsIt(float nextX, float returnX)
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        play.Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, new Vector2(1, 0), false)).Wait(0.5)
            .Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, new Vector2(nextX, 0), true)).Wait(0.5)
            .Inside(() => View.ReturnOrgPos_Anim()).Wait(0.6);
        Assert.Equal(returnX, play.Inside(() => View.GetCameraXPos_Func()), 0.01);
    }

    [Fact]
    public void EverythingThatWaitsForThePopupsRunsOnceInItsTurn()
    {
        using var play = Play.From(From.Mid);
        var order = play.Inside(() =>
        {
            var log = "";
            CameraSystem_Manager.Callback_Popup opensAnother = () =>
            {
                log += "a";
                View.SetUIPopup(true);
            };
            View.SetUIPopup(true);
            CameraSystem_Manager.SetNextFunc(opensAnother);
            CameraSystem_Manager.SetNextFunc(opensAnother);
            CameraSystem_Manager.SetNextFunc(() => log += "b");
            for (var close = 0; close < 2; close++)
            {
                log += "|";
                View.SetUIPopup(false);
            }

            return log;
        });
        Assert.Equal("|a|b", order);
    }
}
