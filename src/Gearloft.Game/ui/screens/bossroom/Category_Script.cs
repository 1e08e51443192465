/*
 * Recolours a tab's background as it is selected or cancelled and leaves the press to the
 * subclass; an override that skips the base call loses the recolouring.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>A tab that wears the shop's two tab colours.</summary>
public abstract class Category_Script : Component
{
    public Image bgImg = null!;

    public abstract void CallBtn_Func();

    public virtual void Selected_Func() => bgImg.Color = UI_Shop_Manager.main.GetCategoryBtnStateColor_Func(true);

    public virtual void SelectCancel_Func() => bgImg.Color = UI_Shop_Manager.main.GetCategoryBtnStateColor_Func(false);

    public void SetVisible_Func(bool isVisible) => Node.SetActive(isVisible);
}
