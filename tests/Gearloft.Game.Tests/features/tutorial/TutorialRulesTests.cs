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

        var (turn, tip) = TutoHole.Pointing(target, usualTurn, [words], []);
        var touched = target.Center + Turned(tip, turn);
        Assert.False(words.Grow(10).Contains(touched), $"The finger touches the words at {touched}.");
        Assert.True(target.Contains(touched), $"The finger misses the button at {touched}.");
        Assert.Equal((usualTurn, TutoHole.FingerTip(target, usualTurn)), TutoHole.Pointing(target, usualTurn, [], []));
    }

    // A wide square-cornered card, a button, a pill, a disc, the menu's button in the screen's corner, and a close button
    // just below the top edge.
    [Theory]
    [InlineData(640, 360, 300, 50, 0)]
    [InlineData(300, 500, 60, 60, 14)]
    [InlineData(900, 200, 300, 60, 30)]
    [InlineData(700, 600, 56, 56, 28)]
    [InlineData(38, 36, 70, 66, 14)]
    [InlineData(1240, 696, 40, 40, 8)]
    public void The_ring_holds_its_whole_target_in_the_targets_own_shape_and_stays_on_screen(float x, float y, float width, float height, float corner)
    {
        const float ringWidth = 13;
        const float swell = 1.07f;
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        var (ring, radius) = TutoHole.Ring(target, corner, ringWidth, swell);
        var swollen = Rect.Around(ring.Center, ring.Size * swell);
        Assert.True(Screen.Rect.Grow(-1).Contains(swollen.Min) && Screen.Rect.Grow(-1).Contains(swollen.Max), $"The ring {swollen} at its beat touches or leaves the screen's edge.");

        // Every point of the target's outline, but by the screen's edge where the ring is cut, lies clear inside the ring's inner edge.
        var (inner, innerRadius) = (new Rect(ring.Min + new Vector2(ringWidth), ring.Max - new Vector2(ringWidth)), radius - ringWidth);
        var onEdge = Screen.Rect.Grow(-radius);
        var cut = from point in Outline(target, corner)
                  where onEdge.Contains(point) && !IsInside(point, inner.Grow(-1), Math.Max(innerRadius - 1, 0))
                  select point;
        Assert.Empty(cut);
        Assert.True(corner < Math.Min(width, height) / 2 || radius >= Math.Min(ring.Width, ring.Height) / 2, "A disc's ring is not round.");
    }

    // A popup's upgrade button in the corner of its window, and a button well inside one.
    [Theory]
    [InlineData(1100, 140, 260, 80, true)]
    [InlineData(640, 360, 200, 60, false)]
    public void The_ring_keeps_within_the_border_of_the_window_that_holds_its_target(float x, float y, float width, float height, bool isTight)
    {
        var frame = new Rect(new Vector2(100, 90), new Vector2(1240, 640));
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        var (ring, _) = TutoHole.Ring(target, 10, 13, 1.07f, frame);
        var swollen = Rect.Around(ring.Center, ring.Size * 1.07f);
        Assert.True(frame.Contains(swollen.Min) && frame.Contains(swollen.Max), $"The ring {swollen} crosses the window's border.");
        Assert.Equal(isTight, ring != TutoHole.Ring(target, 10, 13).Rect);
    }

    // The menu's Shop button beside the Factory button's "!" badge, and a popup's price button just below a line of words.
    [Theory]
    [InlineData(185, 67, 110, 105, 97, 99, 123, 125)]
    [InlineData(640, 189, 320, 82, 562, 245, 718, 268)]
    public void The_ring_passes_clear_of_a_badge_or_a_word_beside_its_target(float x, float y, float width, float height, float left, float bottom, float right, float top)
    {
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        var mark = new Rect(new Vector2(left, bottom), new Vector2(right, top));
        var (ring, _) = TutoHole.Ring(target, 14, 13, 1.07f, beside: [mark]);
        var swollen = Rect.Around(ring.Center, ring.Size * 1.07f);
        Assert.False(swollen.Overlaps(mark), $"The ring {swollen} at its beat cuts {mark}.");
        Assert.True(ring.Contains(target.Min) && ring.Contains(target.Max), $"The ring {ring} no longer holds its target {target}.");
    }

    // The supply's upgrade arrow above its "3/30", the Managers' close button in the top right corner, the menu's Factory
    // button in the bottom left corner, and a popup's upgrade button low on the right beside its "x25".
    [Theory]
    [InlineData(130, 600, 40, 40, 100, 555, 160, 575)]
    [InlineData(1220, 640, 56, 56, 1100, 660, 1180, 690)]
    [InlineData(42, 40, 70, 66, 20, 90, 60, 100)]
    [InlineData(1140, 55, 220, 80, 960, 35, 1020, 75)]
    public void The_hand_stays_on_screen_and_off_the_words_beside_its_target(float x, float y, float width, float height, float left, float bottom, float right, float top) =>
        AssertPointsClear(Rect.Around(new Vector2(x, y), new Vector2(width, height)), [new Rect(new Vector2(left, bottom), new Vector2(right, top))], []);

    // A popup's close button in the top right corner, its cross filling it, with the popup's title to its left and a
    // tab's words below it or far from it.
    [Theory]
    [InlineData(1232, 678, 46, 46, 1000, 580, 1130, 605)]
    [InlineData(1232, 678, 46, 46, 1000, 300, 1100, 320)]
    [InlineData(1225, 669, 74, 74, 1000, 582, 1182, 610)]
    public void The_hand_leaves_a_close_buttons_cross_and_the_words_by_it_readable(float x, float y, float width, float height, float left, float bottom, float right, float top)
    {
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        Rect[] words = [new Rect(new Vector2(left, bottom), new Vector2(right, top)), new Rect(new Vector2(x - 330, y - 14), new Vector2(x - 160, y + 14))];
        AssertPointsClear(target, words, [target.Grow(-width / 5)]);
    }

    private static void AssertPointsClear(Rect target, Rect[] words, Rect[] pictures)
    {
        var (turn, tip) = TutoHole.Pointing(target, TutoHole.Around(target).HandRotation, [], words, pictures);
        var hand = TutoHole.HandExtent(target, turn, tip);
        Assert.True(Screen.Rect.Contains(hand.Min) && Screen.Rect.Contains(hand.Max), $"The hand {hand} leaves the screen.");
        Assert.Equal(0, TutoHole.Covered(target, turn, tip, words));
        Assert.Equal(0, TutoHole.Covered(target, turn, tip, pictures));
        Assert.True(target.Grow(3).Contains(target.Center + Turned(tip, turn)), "The finger misses its target.");
    }

    // The knock-through popup's price button and the factory popup's level button, each under a line of words; and a
    // button with words beside it only far off, whose hole stays as usual.
    [Theory]
    [InlineData(640, 160, 320, 84, 28, true)]
    [InlineData(960, 110, 320, 115, 33, true)]
    [InlineData(640, 360, 100, 60, 120, false)]
    public void The_holes_light_keeps_off_the_words_above_a_wide_button_and_still_holds_its_corners(float x, float y, float width, float height, float gap, bool drawnIn)
    {
        var target = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        var words = new Rect(new Vector2(x - 220, target.Max.Y + gap), new Vector2(x + 220, target.Max.Y + gap + 56));
        var usual = TutoHole.Around(target);
        var hole = TutoHole.Around(target, [words]);

        Assert.Equal(drawnIn, usual.Lights(words.Grow(-4)));
        Assert.False(hole.Lights(words.Grow(-4)));
        Assert.Equal(usual.Center, hole.Center);
        // The target's corner is as well lit as the usual hole has it, or lies at most nineteen twentieths of the way out.
        var (corner, usualCorner) = (((target.Max - hole.Center) / (hole.Size / 2)).Length(), ((target.Max - usual.Center) / (usual.Size / 2)).Length());
        Assert.True(corner <= Math.Max(usualCorner, 0.943f) + 0.001f, $"The target's corner lies {corner} of the way out.");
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

    /// <summary>
    /// A hole in the top left corner, as the first order's cell, with the top bar's money to its right, and under it the
    /// signs, buttons and figures of the factory and the menu: the wide plate would have to go far, out over the belt; the
    /// narrow one fits in the gap beside the hole.
    /// </summary>
    [Fact]
    public void The_foremans_line_takes_its_narrow_shape_where_only_that_fits_by_the_hole()
    {
        Vector2[] plates = [new(530, 86), new(350, 114)];
        var hole = TutoHole.Around(new Rect(new Vector2(10, 8), new Vector2(160, 92)));
        Rect[] words =
        [
            new(new Vector2(600, 0), new Vector2(680, 130)),
            new(new Vector2(20, 100), new Vector2(215, 150)),
            .. Enumerable.Range(0, 6).Select(i => new Rect(new Vector2(40 + (i * 210), 195), new Vector2(200 + (i * 210), 230))),
            .. Enumerable.Range(0, 6).Select(i => new Rect(new Vector2(60 + (i * 210), 280), new Vector2(180 + (i * 210), 380))),
            .. Enumerable.Range(0, 12).Select(i => new Rect(new Vector2(110 + (i * 100), 480), new Vector2(150 + (i * 100), 510))),
            new(new Vector2(0, 590), new Vector2(1280, 720)),
        ];

        var (shape, spot) = PlateSpot.ChooseShape(hole, plates, words, words);
        Assert.Equal(1, shape);
        Assert.Equal(0, PlateSpot.Covered(spot, plates[shape], words));
        Assert.True(Rect.Around(spot, plates[shape]).Max.Y < 195, $"The line went down to {spot}.");
        Assert.Equal(0, PlateSpot.ChooseShape(hole, plates, []).Shape);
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

    /// <summary>Points along a box's outline with rounded corners: its corners' arcs and its sides' middles.</summary>
    private static IEnumerable<Vector2> Outline(Rect box, float corner)
    {
        var radius = Math.Min(corner, Math.Min(box.Width, box.Height) / 2);
        var (inner, half) = (box.Grow(-radius), box.Size / 2);
        foreach (var step in Enumerable.Range(0, 36))
        {
            var angle = step * MathF.PI / 18;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            var centre = new Vector2(cos >= 0 ? inner.Max.X : inner.Min.X, sin >= 0 ? inner.Max.Y : inner.Min.Y);
            yield return centre + (radius * new Vector2(cos, sin));
        }

        yield return box.Center + new Vector2(half.X, 0);
        yield return box.Center + new Vector2(0, half.Y);
    }

    private static bool IsInside(Vector2 point, Rect box, float radius)
    {
        var inner = box.Grow(-radius);
        var nearest = Vector2.Clamp(point, inner.Min, inner.Max);
        return box.Contains(point) && Vector2.Distance(point, nearest) <= radius;
    }

    private static Vector2 Turned(Vector2 point, float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
}
