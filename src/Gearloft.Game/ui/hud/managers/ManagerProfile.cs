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
