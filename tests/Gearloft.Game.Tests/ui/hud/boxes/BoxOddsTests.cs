using static Gearloft.Game.Ui.Hud.Boxes.MachineGrade;

namespace Gearloft.Game.Tests.Ui.Hud.Boxes;

public class BoxOddsTests
{
    private static readonly float[] Rolls = [.. Enumerable.Range(0, 1001).Select(step => step / 1000f)];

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
            Assert.Equal((cards, experience), (shares.Count(share => share > 0), shares.Sum()));
        });
    }
}
