namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>A grade is shown as one, two or three stars.</summary>
public static class GradeStars
{
    public static void Show(Node[] stars, StuffGrade grade)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.SetActive((int)grade >= i);
        }
    }
}
