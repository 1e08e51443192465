namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>A manager's portrait, name and three stats, as the list and the sale both show them.</summary>
public sealed class ManagerProfile
{
    public Image img_Char = null!;
    public Image img_Frame = null!;
    public Label text_Name = null!;
    public Label text_Grade = null!;
    public Label text_Work = null!;
    public Label text_Speed = null!;
    public Label text_Energy = null!;
    public Color[] gradeColor = [];

    /// <summary>
    /// The manager at that place in the player's list. Hires may bring the same manager twice; each later one carries a
    /// number after the name, in the order of hiring, so that the player tells them apart.
    /// </summary>
    public void ShowOwned(int arrIdx, int charIdx)
    {
        var copy = 1 + Enumerable.Range(0, arrIdx).Count(earlier => UserManager.Instance.GetChar(earlier).charID == charIdx);
        Show(charIdx);
        if (copy > 1)
        {
            text_Name.Text = $"{text_Name.Text} {copy}";
        }
    }

    public void Show(int charIdx)
    {
        var cInfo = CharData.main.GetInfo(charIdx)!;
        img_Char.Sprite = cInfo.spr_UI;
        text_Name.Text = CharData.main.GetName(charIdx);
        text_Name.Color = img_Frame.Color = gradeColor[(int)cInfo.grade];
        text_Grade.Term = $"Manager/Grade_{(int)cInfo.grade}";
        text_Work.Text = $"{cInfo.work}";
        text_Speed.Text = $"{cInfo.move}";
        text_Energy.Text = $"{cInfo.energy}";
    }
}
