using static Gearloft.Game.Ui.Hud.Boxes.MachineGrade;

namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>What the boxes hold. Every roll is a uniform number from 0 to 1.</summary>
public static class BoxOdds
{
    private const int SecondCardExperience = 11;
    private const int LuckyBoxInterval = 9;

    // The opening lessons install exactly these machines.
    private static readonly int[] FirstMachines = [0, 4, 1];

    /// <summary>The machine that one of the first three normal boxes always holds.</summary>
    public static int? FixedMachine(int box, int normalBoxesBought) =>
        box == BoxKind.Normal && normalBoxesBought < FirstMachines.Length ? FirstMachines[normalBoxesBought] : null;

    /// <summary>The grades of the cards in a box of the original kind, lowest first.</summary>
    public static MachineGrade[] Grades(int box, float roll, int experience, int normalBoxesBought) => box switch
    {
        BoxKind.Advanced => roll switch
        {
            < 0.005f => [General, Legendary],
            < 0.09f => [General, Super],
            < 0.2f => [Advanced, Advanced],
            _ => [General, Advanced],
        },
        BoxKind.Super => roll switch
        {
            < 0.03f => [General, Super, Legendary],
            < 0.13f => [General, Super, Super],
            >= 0.23f and < 0.73f => [Advanced, Advanced, Super],
            _ => [General, Advanced, Super],
        },
        BoxKind.Legendary => roll switch
        {
            < 0.07f => [Super, Legendary, Legendary],
            < 0.25f => [Super, Super, Legendary],
            < 0.45f => [Advanced, Super, Legendary],
            < 0.85f => [Advanced, Advanced, Legendary],
            < 0.95f => [General, Advanced, Legendary],
            _ => [General, General, Legendary],
        },
        _ => NormalBoxGrades(roll, experience, normalBoxesBought),
    };

    /// <summary>The grade of the one card that a box of the newer kind draws from the whole catalogue.</summary>
    public static MachineGrade NewBoxGrade(int box, float roll, int boxesBought) => box switch
    {
        BoxKind.Advanced or BoxKind.Super when boxesBought == 0 => Super,
        BoxKind.Legendary when boxesBought == 0 => Legendary,
        BoxKind.Advanced or BoxKind.Super => roll switch { < 0.02f => Legendary, < 0.27f => Super, < 0.75f => Advanced, _ => General },
        BoxKind.Legendary => roll switch { < 0.28f => Legendary, < 0.73f => Super, _ => Advanced },
        _ => roll switch { < 0.03f => Super, < 0.28f => Advanced, _ => General },
    };

    /// <summary>The boxes of the original kind that the shop offers, in its order.</summary>
    public static readonly int[] OriginalKinds = [BoxKind.Normal, BoxKind.Advanced, BoxKind.Super, BoxKind.Legendary, BoxKind.AdGift];

    /// <summary>The boxes of the newer kind, which has no super box.</summary>
    public static readonly int[] NewKinds = [BoxKind.Normal, BoxKind.Advanced, BoxKind.Legendary, BoxKind.AdGift];

    /// <summary>
    /// The chance that one bought box holds at least one card of each grade, taken from the same rolls as the boxes
    /// themselves: a bought box that is neither one of the first nor a ninth, holding this much experience.
    /// </summary>
    public static double[] Chances(int box, bool newBoxes, IReadOnlyList<MachineGrade> grades, int experience)
    {
        // Every bound in the tables is a multiple of this step, so sampling the middle of each step is exact.
        const int Steps = 20_000;
        var hits = new int[grades.Count];
        for (var step = 0; step < Steps; step++)
        {
            var roll = (step + 0.5f) / Steps;
            MachineGrade[] drawn = newBoxes ? [NewBoxGrade(box, roll, boxesBought: 1)] : Grades(box, roll, experience, normalBoxesBought: 1);
            for (var grade = 0; grade < grades.Count; grade++)
            {
                hits[grade] += drawn.Contains(grades[grade]) ? 1 : 0;
            }
        }

        return [.. hits.Select(hit => (double)hit / Steps)];
    }

    /// <summary>A chance as a player reads it: 0.05%, 35%, 100%, and a dash for none.</summary>
    public static string Percent(double chance) =>
        chance <= 0 ? "-" : (Math.Round(chance * 100, 2)).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>Shares a box's experience among its one to three cards; none of it is lost.</summary>
    public static int[] SplitExperience(int experience, int cards, float firstRoll, float secondRoll)
    {
        if (cards == 1)
        {
            return [experience];
        }

        if (cards == 2)
        {
            var larger = Share(0.5f, 0.75f, firstRoll);
            return [larger, experience - larger];
        }

        var first = Share(0.3f, 0.42f, firstRoll);
        var second = Share(0.3f, 0.36f, secondRoll);
        return [first, second, experience - first - second];

        int Share(float least, float most, float roll) => (int)(experience * float.Lerp(least, most, roll));
    }

    private static MachineGrade[] NormalBoxGrades(float roll, int experience, int normalBoxesBought)
    {
        List<MachineGrade> grades = [roll switch { < 0.0005f => Legendary, < 0.002f => Super, < 0.35f => Advanced, _ => General }];
        if (experience >= SecondCardExperience)
        {
            grades.Add(General);
        }

        if (normalBoxesBought > 0 && normalBoxesBought % LuckyBoxInterval == 0 && !grades.Contains(Advanced))
        {
            grades.Remove(General);
            grades.Add(Advanced);
        }

        return [.. grades.Order()];
    }
}
