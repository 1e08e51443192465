namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>The grade of a newly hired manager. Every fifth and every thirteenth member of staff has better odds.</summary>
public static class HireOdds
{
    public static CharGrade Grade(int managersOwned, float roll) => managersOwned switch
    {
        _ when managersOwned % 13 == 0 => roll < 0.7f ? CharGrade.Senior : CharGrade.Master,
        _ when managersOwned % 5 == 0 => roll switch { < 0.5f => CharGrade.junior, < 0.99f => CharGrade.Senior, _ => CharGrade.Master },
        _ => roll switch { < 0.9f => CharGrade.junior, < 1 => CharGrade.Senior, _ => CharGrade.Master },
    };
}
