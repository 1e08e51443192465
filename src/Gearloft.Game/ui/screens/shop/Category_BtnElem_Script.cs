/*
 * Ties one tab to its category: a tap is logged and passed to UI_Shop_Manager, which also supplies
 * the tab's colours.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>A tab of the shop.</summary>
public sealed class Category_BtnElem_Script : Component
{
    public Image thisImg = null!;

    public UI_Shop_Manager.CategoryType CategoryType { get; private set; }

    public void Init_Func(UI_Shop_Manager.CategoryType _categoryType) => CategoryType = _categoryType;

    public void CallBtn_Func()
    {
        // The enum's number goes into the code: a category of value 2 logs 110000 + 100 * 2 =
        // 110200, so renumbering CategoryType changes the analytics.
        ShopTracking.Log(ShopTracking.Tab, (int)CategoryType);
        UI_Shop_Manager.main.SelectCategoryBtn_Func(CategoryType, true);
    }

    public void Selected_Func() => thisImg.Color = UI_Shop_Manager.main.GetCategoryBtnStateColor_Func(true);

    public void SelectCancel_Func() => thisImg.Color = UI_Shop_Manager.main.GetCategoryBtnStateColor_Func(false);

    public void SetVisible_Func(bool _isOn) => Node.SetActive(_isOn);
}
