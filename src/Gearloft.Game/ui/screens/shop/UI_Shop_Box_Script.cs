/*
 * Passes the shop's box calls on to the elements, using the box id as the index into
 * boxElemClassArr, so an id outside the array throws. Init_Func gives each element that index as
 * its id, and the by-id methods rely on the same order.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The shop's page of machine-card boxes.</summary>
public sealed class UI_Shop_Box_Script : UI_Shop_Script
{
    /// <summary>By box id; the first is the one paid with money.</summary>
    public UI_ShopBoxElem_Script[] boxElemClassArr = [];

    public override void Init_Func()
    {
        // The base set-up already calls Deactivation_Func(true), so the elements are deactivated
        // before they receive their id below.
        base.Init_Func();
        for (var box = 0; box < boxElemClassArr.Length; box++)
        {
            boxElemClassArr[box].Init_Func(box);
        }
    }

    public override UI_Shop_Manager.CategoryType Init_CategoryType_Func() => UI_Shop_Manager.CategoryType.Box;

    public override void Activation_Func() => Array.ForEach(boxElemClassArr, box => box.Activation_Func());

    public override void Deactivation_Func(bool _isInit) => Array.ForEach(boxElemClassArr, box => box.Deactivation_Func(_isInit));

    /// <summary>
    /// The element at BoxKind.Normal must be the money kind, or the cast throws.
    /// </summary>
    public UnitS GetNormalBoxCost_Func() => ((UI_ShopBoxElem_Money_Script)GetBoxElemClass_Func(BoxKind.Normal)).GetCost_Func();

    public UI_ShopBoxElem_Script GetBoxElemClass_Func(int _boxID) => boxElemClassArr[_boxID];

    public void SetSyncBoxBtnState_Func(int _boxID) => boxElemClassArr[_boxID].Sync_Func();

    public void SetVisibleBoxElem_Func(int _boxElemID, bool _isOn) => boxElemClassArr[_boxElemID].SetVisible_Func(_isOn);

    public void HideBox(int _idx) => SetVisibleBoxElem_Func(_idx, false);
}
