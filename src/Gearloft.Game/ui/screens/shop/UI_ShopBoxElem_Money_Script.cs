/*
 * Shows the normal box's current price, or the count of free boxes, and keeps the button's look in
 * step with the player's money. Between activation and deactivation it is registered with
 * UserManager, giving its price through TryCheckMoney_Func and taking the result in
 * MoneyCompareResult_Func.
 */
namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The normal box, whose price in money rises with each one bought.</summary>
public sealed class UI_ShopBoxElem_Money_Script : UI_ShopBoxElem_Script, UserManager.ICompareMoney
{
    public FreeBox freeBoxClass = null!;
    public BoxOpenBtnStateControl boxOpenBtnStateControlClass = null!;
    public Money moneyClass = null!;

    /// <summary>A shared value: read it at once.</summary>
    public UnitS GetCost_Func() =>
        DataManager.main.GetNormalBoxCostByBuyCount_Func(UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Normal));

    public override void Activation_Func()
    {
        Sync_Func();
        UserManager.Instance.AddListener_CheckMoney_Func(this, true);
    }

    public override void Sync_Func()
    {
        if (!freeBoxClass.HasFreeBox_Func(boxID))
        {
            moneyClass.SetMoney(GetCost_Func());
            MoneyCompareResult_Func(UserManager.Instance.CompareHaveMoney_Func(GetCost_Func()));
        }
    }

    public override void Deactivation_Func(bool _isInit)
    {
        // Nothing has been registered yet at init.
        if (!_isInit)
        {
            UserManager.Instance.RemoveListener_CheckMoney_Func(this);
        }
    }

    public bool TryCheckMoney_Func(out UnitS price)
    {
        price = GetCost_Func();
        // The overload with the out count only asks and leaves the buttons alone. False means a
        // free box is there and no price needs comparing.
        return !freeBoxClass.HasFreeBox_Func(boxID, out _);
    }

    public void MoneyCompareResult_Func(bool enough) => boxOpenBtnStateControlClass.SetEnable_Func(enough);
}
