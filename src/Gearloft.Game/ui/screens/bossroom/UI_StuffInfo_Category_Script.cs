namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>A room's tab in the catalogue.</summary>
public sealed class UI_StuffInfo_Category_Script : Category_Script
{
    public BossRoomType roomType;

    public override void CallBtn_Func() => UI_StuffInfo_Manager.main.SelectedCategory_Func(roomType);
}
