/*
 * Checks which grades a box holds, how experience is split among its cards and which odds the shop
 * shows. Rolls are passed in as plain numbers, so the results are fixed. The gem-box and split
 * tests sweep the range from 0 to 1 through Rolls.
 */
using static Gearloft.Game.Ui.Hud.Boxes.MachineGrade;

namespace Gearloft.Game.Tests.Ui.Hud.Boxes;

public class BoxOddsTests
{
    /// <summary>
    /// Both ends, 0 and 1, are included, since a wrong comparison shows there first.
    /// </summary>
    private static readonly float[] Rolls = [.. Enumerable.Range(0, 1001).Select(step => step / 1000f)];

    /// <summary>
    /// At a high roll, experience 10 gives one card and 11 gives two. With two cards, 9 or 18 boxes
    /// bought make the last one Advanced, while 10 do not. A roll of 0.001 gives the better pair
    /// even at experience 5.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 10, 8, new[] { General })]
    [InlineData(0.9f, 12, 10, new[] { General, General })]
    [InlineData(0.9f, 11, 9, new[] { General, Advanced })]
    [InlineData(0.1f, 20, 18, new[] { General, Advanced })]
    [InlineData(0.001f, 11, 9, new[] { Advanced, Super })]
    [InlineData(0.001f, 5, 9, new[] { Advanced, Super })]
    [InlineData(0.9f, 2, 0, new[] { General })]
    public void A_normal_box_gains_a_second_card_and_every_ninth_holds_an_advanced_one(
        float roll, int experience, int bought, MachineGrade[] expected)
    {
        Assert.Equal(expected, BoxOdds.Grades(BoxKind.Normal, roll, experience, bought));
    }

    [Theory]
    [InlineData(BoxKind.Super, Super)]
    [InlineData(BoxKind.Legendary, Legendary)]
    public void A_gem_box_keeps_the_promise_on_its_label_and_saves_the_best_for_last(int box, MachineGrade promised)
    {
        Assert.All(Rolls, roll =>
        {
            var grades = BoxOdds.Grades(box, roll, 100, 0);
            Assert.Contains(promised, grades);
            // Order sorts by enum value, so this relies on better grades having higher values.
            Assert.Equal(grades.Order(), grades);
            Assert.Equal(promised, BoxOdds.NewBoxGrade(box, roll, boxesBought: 0));
        });
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 2)]
    [InlineData(36, 3)]
    public void Every_card_gets_experience_and_none_is_lost(int experience, int cards)
    {
        Assert.All(Rolls, roll =>
        {
            var shares = BoxOdds.SplitExperience(experience, cards, roll, roll);
            // Counting positive shares catches a card left with 0, and the sum catches experience
            // lost in the split.
            Assert.Equal((cards, experience), (shares.Count(share => share > 0), shares.Sum()));
        });
    }

    /// <summary>
    /// A figure is the chance that the box holds that grade at all, so boxes of several cards pass
    /// 100 in sum: 0.5 + 8.5 + 91 + 89 = 189. A new box yields one grade, and 2 + 25 + 48 + 25 =
    /// 100. The dash stands for a grade that cannot come.
    /// </summary>
    [Theory]
    [InlineData(BoxKind.Advanced, false, new[] { "0.5%", "8.5%", "91%", "89%" })]
    [InlineData(BoxKind.Super, false, new[] { "3%", "100%", "87%", "50%" })]
    [InlineData(BoxKind.Legendary, false, new[] { "100%", "45%", "70%", "15%" })]
    [InlineData(BoxKind.Advanced, true, new[] { "2%", "25%", "48%", "25%" })]
    [InlineData(BoxKind.Legendary, true, new[] { "28%", "45%", "27%", "-" })]
    public void The_odds_shown_in_the_shop_are_those_of_the_boxes_own_rolls(int box, bool newBoxes, string[] expected)
    {
        var chances = BoxOdds.Chances(box, newBoxes, [Legendary, Super, Advanced, General], experience: 100);
        Assert.Equal(expected, chances.Select(BoxOdds.Percent));
    }

    [Fact]
    public void The_rarest_card_of_a_crate_is_not_rounded_away() =>
        Assert.Equal(["0.05%", "0.15%", "34.8%", "65%", "100%"], BoxOdds.Chances(BoxKind.Normal, false, [Legendary, Super, Advanced, General], experience: 5)
            .Select(BoxOdds.Percent).Append(BoxOdds.Percent(BoxOdds.Chances(BoxKind.Normal, false, [General], experience: 11)[0])));
}
