using System.Numerics;

namespace Gearloft.Game.Tests.Features.Tutorial;

public sealed class TutorialRulesTests
{
    [Theory]
    [InlineData(TutoType.Test, -1)]
    [InlineData(TutoType.GreetingAndTap, 1)]
    [InlineData(TutoType.Next_Machine_Install_Compulsion, 18)]
    [InlineData(TutoType.Booster_Supply, 26)]
    [InlineData(TutoType.New_Block_Ship, -1)]
    public void Lessons_keep_the_keys_that_saves_hold(TutoType lesson, int key) => Assert.Equal(key, TutoManager.GetTutoIdx(lesson));

    [Theory]
    [InlineData(TutoActionType.Speech, 0.35f, 0.35f)]
    [InlineData(TutoActionType.Point_UI, 0.35f, 0.7f)]
    [InlineData(TutoActionType.None, 0.35f, 0.35f)]
    [InlineData(TutoActionType.Mission, 1.5f, 1.5f)]
    public void A_speech_waits_longer_after_a_step_of_another_kind(TutoActionType previous, float baseDelay, float delay) =>
        Assert.Equal(delay, new TutoStep().GetDelay(previous, baseDelay));

    [Theory]
    [InlineData(640, 360, 0)]
    [InlineData(1200, 100, 90)]
    [InlineData(1200, 660, -90)]
    [InlineData(640, 660, 0)]
    public void The_hole_covers_its_target_and_the_hand_stays_on_screen(float x, float y, float handRotation)
    {
        var hole = TutoHole.Around(Rect.Around(new Vector2(x, y), new Vector2(100, 60)));
        Assert.Equal((new Vector2(x, y), handRotation), (hole.Center, hole.HandRotation));
        Assert.Equal(189.6f, hole.Side, 0.01f);
    }
}
