/*
 * Draws one catalogue piece and sends its clicks to the manager, whose selection holder answers
 * through Selected_Func and SelectCancel_Func to open or close the shared bubble. Init_Func must
 * bind the piece before Refresh or a click can read it.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>One piece in the catalogue.</summary>
public sealed class UI_StuffInfo_Elem_Script : Component, IWhichOne
{
    public Stuff_Script stuffClass = null!;
    public Image stuffImg = null!;
    public Label levelTxt = null!;

    public void Init_Func(Stuff_Script stuff)
    {
        stuffClass = stuff;
        stuffImg.Sprite = stuff.StuffSprite;
        Node.Name = $"{stuff.StuffType}Entry";
    }

    public void Refresh()
    {
        stuffImg.Color = stuffClass.IsUnlock ? Color.White : Color.Black;
        levelTxt.Text = stuffClass.IsUnlock ? StringMaker.Level(stuffClass.Level) : "";
    }

    public void CallBtn_Func()
    {
        // A locked piece ignores the click, so its title and benefit stay undisclosed.
        if (stuffClass.IsUnlock)
        {
            UI_StuffInfo_Manager.main.SelectedElem_Func(this);
        }
    }

    public void Selected_Func(bool repeat) => UI_StuffInfo_Manager.main.OnDetail_Func(this);

    public void SelectCancel_Func() => UI_StuffInfo_Manager.main.detailClass.Deactive_Func();
}
