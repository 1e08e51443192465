/*
 * Passes a click on its tab to the shop manager and takes its background colour from the shop's
 * shared state colours.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>A room's tab in the furniture shop.</summary>
public sealed class UI_StuffPurchase_CategoryBtn_Script : Component
{
    public BossRoomType bossRoomType;
    public Image bgImg = null!;

    public void SetSelected(bool isSelected) => bgImg.Color = UI_Shop_Manager.main.GetCategoryBtnStateColor_Func(isSelected);

    public void CallBtn_Func() => UI_StuffPurchase_Manager.main.SelectCategoryBtn_Func(bossRoomType);
}
