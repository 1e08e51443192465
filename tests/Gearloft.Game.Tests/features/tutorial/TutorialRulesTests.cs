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
        Assert.Equal(new Vector2(189.6f, 149.6f), hole.Size);
    }

    [Theory]
    [InlineData(640, 56)]
    [InlineData(1200, -56)]
    public void The_finger_touches_a_buttons_lower_edge_beside_its_label_and_keeps_the_hand_on_screen(float x, float along) =>
        Assert.Equal(new Vector2(along, -22), TutoHole.FingerTip(Rect.Around(new Vector2(x, 360), new Vector2(300, 60)), 0));

    // The supply popup's upgrade button, low in the right corner: the hand has room only from its left edge, and must keep off its price.
    [Fact]
    public void A_big_button_low_in_a_corner_is_touched_at_its_left_edge_not_on_its_price() =>
        Assert.Equal(new Vector2(-167, 0), TutoHole.FingerTip(Rect.Around(new Vector2(1055, 169), new Vector2(350, 127)), 0));

    // The machine popup's upgrade button low in the right corner, its words across its upper half; and a round button
    // in the middle of the screen, its words along its foot. The usual spot for the finger lies on them both.
    [Theory]
    [InlineData(1072, 110, 365, 90, 1000, 118, 1150, 140)]
    [InlineData(640, 360, 100, 100, 600, 312, 680, 330)]
    public void The_hand_keeps_off_the_words_of_the_button_that_it_points_at(float x, float y, float width, float height, float left, float bottom, float right, float top)
    {
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        var words = new Rect(new Vector2(left, bottom), new Vector2(right, top));
        var usualTurn = TutoHole.Around(target).HandRotation;
        Assert.True(words.Grow(10).Contains(target.Center + Turned(TutoHole.FingerTip(target, usualTurn), usualTurn)));

        var (turn, tip) = TutoHole.Pointing(target, usualTurn, words, []);
        var touched = target.Center + Turned(tip, turn);
        Assert.False(words.Grow(10).Contains(touched), $"The finger touches the words at {touched}.");
        Assert.True(target.Contains(touched), $"The finger misses the button at {touched}.");
        Assert.Equal((usualTurn, TutoHole.FingerTip(target, usualTurn)), TutoHole.Pointing(target, usualTurn, null, []));
    }

    [Fact]
    public void The_foremans_line_stands_by_the_hole_and_moves_off_the_words_it_would_hide()
    {
        var plate = new Vector2(530, 86);
        var hole = TutoHole.Around(Rect.Around(new Vector2(960, 120), new Vector2(320, 110)));
        var beside = PlateSpot.Beside(hole, plate);
        Assert.Equal(beside, PlateSpot.Choose(hole, plate, []));

        // A row of figures just above the hole, and a title over the whole top of the screen.
        Rect[] words = [Rect.Around(beside, new Vector2(500, 30)), new Rect(new Vector2(0, 660), Screen.Size)];
        var spot = PlateSpot.Choose(hole, plate, words);
        var placed = Rect.Around(spot, plate);
        Assert.Equal(0, PlateSpot.Covered(spot, plate, words));
        Assert.False(placed.Overlaps(hole.Rect), $"The line covers the hole at {spot}.");
        Assert.True(placed.Min.X >= 0 && placed.Min.Y >= 0 && placed.Max.X <= Screen.Width && placed.Max.Y <= Screen.Height, $"{spot} is off the screen.");
        Assert.True(Vector2.Distance(spot, beside) < 400, $"The line went far, to {spot}.");
    }

    [Fact]
    public void A_word_touched_at_its_edge_counts_nearly_as_much_as_one_hidden()
    {
        var word = Rect.Around(new Vector2(100, 100), new Vector2(100, 20));
        var plate = new Vector2(100, 100);
        Assert.Equal((0f, 0.6f, 1.5f), (
            PlateSpot.Covered(new Vector2(300, 100), plate, [word]),
            PlateSpot.Covered(new Vector2(190, 100), plate, [word]),
            PlateSpot.Covered(new Vector2(100, 100), plate, [word])));
    }

    private static Vector2 Turned(Vector2 point, float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
}
