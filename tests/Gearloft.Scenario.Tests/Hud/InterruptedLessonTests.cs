namespace Gearloft.Scenario.Tests.Hud;

/// <summary>Each of these interrupts the game once at every step of the lessons that it reaches, and must still get through.</summary>
public sealed class InterruptedLessonTests
{
    [Fact]
    public void The_opening_survives_a_restart_at_every_step()
    {
        using var play = Play.From(From.New).Enrol();
        play.FollowLessons(() => Pupil.HasGraduated, _ => play.Restart(), mostMoves: 5000);
        OpeningLessonTests.AssertGraduated(play);
    }

    [Fact]
    public void The_opening_survives_an_absence_at_every_step()
    {
        using var play = Play.From(From.New).Enrol();

        // A factory that has not made this stage yet earns nothing while away, and shows no popup for it.
        play.FollowLessons(() => Pupil.Place == "Factory_Lv_Up-0").Inside(() => UserManager.Instance.ProductSetLv(0, 3));
        play.FollowLessons(() => Pupil.HasGraduated, _ => play.Wait(1).Away(4).Click("UI_IdleMoney/Collect"), mostMoves: 5000);
        OpeningLessonTests.AssertGraduated(play);
    }
}
