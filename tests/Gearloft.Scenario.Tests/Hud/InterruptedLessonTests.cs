namespace Gearloft.Scenario.Tests.Hud;

/// <summary>Each of these interrupts the game once at every step of the lessons that it reaches, and must still get through.</summary>
public sealed class InterruptedLessonTests
{
    [Theory]
    [InlineData("Variants.Rewarded=4")]
    [InlineData("Variants.Rewarded=0")]
    public void The_opening_survives_a_restart_at_every_step(string variant)
    {
        using var play = Play.From(From.New, variant).Enrol();
        HashSet<string> places = [];
        play.FollowLessons(() => Pupil.HasGraduated, place =>
        {
            places.Add(place);
            play.Restart();
        }, mostMoves: 5000);

        OpeningLessonTests.AssertGraduated(play);
        AssertEveryStepWasReached(play, places);
    }

    [Fact]
    public void The_opening_survives_an_absence_at_every_step()
    {
        using var play = Play.From(From.New).Enrol();

        // A factory that has not made this stage yet earns nothing while away, and shows no popup for it.
        play.FollowLessons(() => Pupil.Place == "Factory_Lv_Up-0").Inside(() => UserManager.Instance.ProductSetLv(0, 3));
        // Over a screen the lesson has open, the welcome back waits for it to close; over the factory it shows.
        play.FollowLessons(() => Pupil.HasGraduated, _ =>
        {
            if (!play.Wait(1).Away(4).Wait(1).Inside(() => UI_IdleMoney.main.IsDue))
            {
                play.Click("UI_IdleMoney/Collect");
            }
        }, mostMoves: 5000);
        OpeningLessonTests.AssertGraduated(play);
    }

    /// <summary>
    /// The step that finishes a lesson, taken just after the game wrote its record, is not taken again after a kill: the
    /// game comes back at the next lesson, rather than repeat lines already read.
    /// </summary>
    [Theory]
    [InlineData("Mission_FullTruck-3", TutoType.Mission_FullTruck, "Factory_Lv_Up-0")]
    [InlineData("Factory_Lv_Up-2", TutoType.Factory_Lv_Up, "Mission_Mechin_Buy-0")]
    public void A_lesson_finished_just_before_a_kill_is_not_taken_again(string lastStep, TutoType lesson, string next)
    {
        using var play = Play.From(From.New).Enrol();
        play.FollowLessons(() => Pupil.Place == lastStep).Wait(1.5);
        play.Inside(() => UserManager.Instance.Save_Func(true));
        play.FollowLessons(() => TutoManager.IsClear(lesson)).Kill();

        play.Until(() => Stage.SceneName == "Main" && TutoManager.main.IsCurrentTutoHave);
        Assert.Equal(next, play.Inside(() => Pupil.Place));
    }

    /// <summary>
    /// A popup that is not the lesson's, opened over a step that points at the menu, hides the lesson's shade, ring and
    /// hand, and takes the pointer, until it is closed; then the step is back as it was.
    /// </summary>
    [Fact]
    public void A_popup_over_a_step_hides_the_lesson_until_it_closes()
    {
        using var play = Play.From(From.New).Enrol();
        play.FollowLessons(() => Pupil.Place == "Factory_Lv_Up-1").Wait(1);
        Assert.True(play.Inside(() => UI_TutoHand.main.Hole is not null));

        play.Inside(() => UI_Setting.main.Show());
        Assert.False(play.Wait(1).Inside(() => UI_TutoHand.main.Hole is not null));
        play.Click("UI_Setting/Close").Until(() => !UI_Setting.main.IsShow).Wait(1);
        Assert.True(play.Inside(() => UI_TutoHand.main.Hole is not null && Pupil.Place == "Factory_Lv_Up-1"));
        Assert.Empty(LessonOverlay.Faults(play));
    }

    /// <summary>
    /// Of every lesson that began, each step came in turn up to the one that clears it (after which a restart may cut the rest
    /// short), but for missions that were over as soon as they began. The discovery is begun only by its popup, which a restart
    /// does not bring back; the pupil leaves the second machine to the foreman, whose help takes the place of that lesson.
    /// </summary>
    private static void AssertEveryStepWasReached(Play play, HashSet<string> places)
    {
        var steps = play.Inside(() => TutoManager.main.items
            .SelectMany(lesson => lesson.steps
                .Take(Array.FindIndex(lesson.steps, step => step.isNowClearTutorial) is var clears and >= 0 ? clears + 1 : lesson.steps.Length)
                .Select((step, index) => (lesson.type, index, step.tempIdx)))
            .Where(step => step.tempIdx != TutoStep.Mission)
            .Select(step => $"{step.type}-{step.index}").ToArray());
        var begun = places.Select(place => place[..place.LastIndexOf('-')])
            .Except([nameof(TutoType.DiscoveryNewItem), nameof(TutoType.Next_Machine_Install)]).ToHashSet();

        Assert.Contains("Hire_Manager", begun);
        Assert.Equal([], steps.Where(step => begun.Contains(step[..step.LastIndexOf('-')]) && !places.Contains(step)).ToArray());
    }
}
